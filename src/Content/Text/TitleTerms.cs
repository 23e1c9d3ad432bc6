/*
 * Holds the texts met before play starts: the welcome with its consent buttons, the links to the
 * legal pages, and the loading line. Terms.Build adds them to the common table.
 */
using BistroLane.Game.UI;

namespace BistroLane.Content.Text;

public static class TitleTerms
{
    /// <summary>
    /// The NoBrowserTerm text ends in a colon in each language because the page's address is meant
    /// to follow it. Its key comes from PageNote, so that the code showing the note and this list
    /// share one name.
    /// </summary>
    public static IReadOnlyList<Term> All { get; } =
    [
        new("ConsentTitle", "Welcome, chef!", "¡Hola, chef!", "Willkommen!"),
        new(
            "ConsentText",
            "The game keeps your progress and play statistics on this computer. Nothing is sent anywhere.",
            "El juego guarda tu progreso y tus estadísticas en este equipo. No se envía nada a nadie.",
            "Das Spiel speichert Fortschritt und Spielstatistiken auf diesem Computer. Nichts wird gesendet."),
        new("ConsentAccept", "Accept and play", "Aceptar y jugar", "Zustimmen"),
        new("ConsentDecline", "Decline and quit", "Rechazar y salir", "Ablehnen und beenden"),
        new("TermsOfUse", "Terms of use", "Condiciones de uso", "Nutzungsbedingungen"),
        new("PrivacyPolicy", "Privacy", "Privacidad", "Datenschutz"),
        new(
            PageNote.NoBrowserTerm,
            "No browser here can show this page. Open it yourself:",
            "Ningún navegador puede mostrar esta página. Ábrela tú:",
            "Kein Browser kann diese Seite zeigen. Öffne sie selbst:"),
        new("TitleLoading", "Warming up the kitchen…", "Calentando la cocina…", "Die Küche heizt vor…"),
    ];
}
