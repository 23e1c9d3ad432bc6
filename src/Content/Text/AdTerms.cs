/*
 * Holds the texts around advertising: what the player sees before and after an ad, the labels and
 * states of an ad test panel, and the names and slogans of two places. Terms.Build copies the list
 * into the game's one text table, from which a text is found by its key. Some keys are plain
 * strings and others come from TranslateKeys, which other code can share by name.
 */
using BistroLane.Game.Utilities;

namespace BistroLane.Content.Text;

/// <summary>
/// A key written here as a plain string must match, letter for letter, the one used to ask for the
/// text, as the compiler cannot check it. The part after the dot in "AdName.kiosk" and
/// "AdSlogan.kiosk" is the place, and the burger and beach places keep their own pairs in
/// BurgerTerms and BeachTerms.
/// </summary>
public static class AdTerms
{
    /// <summary>
    /// Each {0} or {1} is a gap to be filled when the text is shown, so a translation must keep the
    /// same gaps, though it may move them. AdRetrying has two: with "No fill" and 8 it reads "Load
    /// failed: No fill", then "Retrying in 8s..." on a new line. Texts without gaps, such as
    /// "Muted", can fill one: "Audio: Muted", or "Ton: Stumm" in German. AdLoadingStatus and
    /// AdLoading differ only in the dots, and have separate keys so that each can be worded for its
    /// own spot.
    /// </summary>
    public static IReadOnlyList<Term> All { get; } =
    [
        new("AdLabel", "Ad", "Anuncio", "Werbung"),
        new("AdWatch", "Watch to get your reward", "Míralo y gana tu premio", "Ansehen und Belohnung holen"),
        new("AdEarned", "Reward earned!", "¡Premio conseguido!", "Belohnung verdient!"),
        new("AdBreak", "A short break", "Una breve pausa", "Eine kurze Pause"),
        new("AdOver", "Back to the kitchen!", "¡De vuelta a la cocina!", "Zurück in die Küche!"),
        new("AdDebugger", "Mediation", "Mediación", "Mediation"),
        new("AdTest", "Test ads", "Probar anuncios", "Werbung testen"),
        new("AdOpenDebugger", "Debugger", "Depurador", "Debugger"),
        new("AdPacedInterstitial", "Paced interstitial", "Intersticial pautado", "Getaktetes Interstitial"),
        new("AdRewarded", "Rewarded", "Con premio", "Mit Belohnung"),
        new("AdDirectInterstitial", "Direct interstitial", "Intersticial directo", "Direktes Interstitial"),
        new("AdDirectRewarded", "Direct rewarded", "Premio directo", "Direkte Belohnung"),
        new(TranslateKeys.AdShowMRec, "Show MREC", "Mostrar MREC", "MREC zeigen"),
        new(TranslateKeys.AdHideMRec, "Hide MREC", "Ocultar MREC", "MREC ausblenden"),
        new(TranslateKeys.AdShowBanner, "Show Banner", "Mostrar banner", "Banner zeigen"),
        new(TranslateKeys.AdHideBanner, "Hide Banner", "Ocultar banner", "Banner ausblenden"),
        new(TranslateKeys.AdShowing, "Showing", "Mostrando", "Wird gezeigt"),
        new(TranslateKeys.AdNotReady, "Ad not ready", "Anuncio no listo", "Werbung nicht bereit"),
        new(TranslateKeys.AdLoadingStatus, "Loading...", "Cargando...", "Lädt..."),
        new(TranslateKeys.AdLoaded, "Loaded", "Cargado", "Geladen"),
        new(
            TranslateKeys.AdRetrying,
            "Load failed: {0}\nRetrying in {1}s...",
            "Error al cargar: {0}\nReintento en {1} s...",
            "Laden fehlgeschlagen: {0}\nNeuer Versuch in {1} s..."),
        new(TranslateKeys.AdSdk, "SDK: {0}", "SDK: {0}", "SDK: {0}"),
        new(TranslateKeys.AdConsent, "Consent: {0}", "Consentimiento: {0}", "Einwilligung: {0}"),
        new(TranslateKeys.AdAudio, "Audio: {0}", "Audio: {0}", "Ton: {0}"),
        new(TranslateKeys.AdInterstitial, "Interstitial: {0}", "Intersticial: {0}", "Interstitial: {0}"),
        new(TranslateKeys.AdRewardedUnit, "Rewarded: {0}", "Con premio: {0}", "Mit Belohnung: {0}"),
        new(TranslateKeys.AdViews, "Banner, MREC: {0}", "Banner, MREC: {0}", "Banner, MREC: {0}"),
        new(TranslateKeys.AdInitialized, "Initialized", "Inicializado", "Initialisiert"),
        new(TranslateKeys.AdNotInitialized, "Not initialized", "Sin inicializar", "Nicht initialisiert"),
        new(TranslateKeys.AdGiven, "Given", "Dado", "Erteilt"),
        new(TranslateKeys.AdNotGiven, "Not given", "No dado", "Nicht erteilt"),
        new(TranslateKeys.AdMuted, "Muted", "Silenciado", "Stumm"),
        new(TranslateKeys.AdSoundOn, "On", "Activado", "An"),
        new(TranslateKeys.AdReady, "Ready", "Listo", "Bereit"),
        new(TranslateKeys.AdLoading, "Loading", "Cargando", "Lädt"),
        new(TranslateKeys.AdNotLoaded, "Not loaded", "Sin cargar", "Nicht geladen"),
        new(TranslateKeys.AdNoFill, "No fill", "Sin relleno", "Keine Füllung"),
        new(TranslateKeys.AdHidden, "Hidden", "Oculto", "Ausgeblendet"),
        new("AdName.kiosk", "The Kiosk", "El Quiosco", "Der Kiosk"),
        new("AdSlogan.kiosk", "Small counter, big smiles!", "¡Poco sitio, mucho sabor!", "Klein, aber fein!"),
        new("AdName.sandwich", "Sandwich Shop", "La Sandwichería", "Sandwichladen"),
        new("AdSlogan.sandwich", "Freshly cut, piled high!", "¡Recién hecho para ti!", "Frisch für dich belegt!"),
    ];
}
