/*
 * Shows the stored settings and applies each change at once. OnShow fetches the services, wires
 * the buttons and passes the toggles through Follow, which draws the stored value, applies it and
 * only then listens for changes. The switch methods send music and sounds to AudioService and
 * write haptics to World.Settings, and each moves its custom toggle. The arrows go through
 * ChooseLanguage, which sets the language and fires a signal.
 */
using BistroLane.Engine.Localization;
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>Music, sounds and haptics on or off, the language, and the maker's pages.</summary>
public sealed class SettingsPopup : GameDialog
{
    private const float SwitchSeconds = 0.2f;

    private readonly string _keyMusic = AudioGroups.Music;
    private readonly string _keySound = AudioGroups.Sounds;
    private readonly string _keyVibration = VibrationService.SettingKey;

    private ISignalBusService _signalBus = null!;
    private AudioService _audioService = null!;
    private bool _isInit;

    public required CommunityLinks Links { get; init; }

    public required Button Insta { get; init; }

    public required Button Vk { get; init; }

    public required Button Facebook { get; init; }

    public required Button Youtube { get; init; }

    /// <summary>Says where a page is when nothing could show it.</summary>
    public required PageNote PageNote { get; init; }

    public required Button PrevLang { get; init; }

    public required Button NextLang { get; init; }

    /// <summary>The name of the language, in itself.</summary>
    public required Label Lang { get; init; }

    public required string LanguageNameTerm { get; init; }

    public required Toggle MusicToggle { get; init; }

    public required Toggle SoundToggle { get; init; }

    public required Toggle VibrationToggle { get; init; }

    public required CustomToggleExtension CustomToggleMusic { get; init; }

    public required CustomToggleExtension CustomToggleSound { get; init; }

    public required CustomToggleExtension CustomToggleVibration { get; init; }

    private static Localizer Localizer => World.Localizer;

    /// <summary>
    /// Zero until the first OnShow has finished, so that the toggles start in place; clicks after
    /// that take SwitchSeconds.
    /// </summary>
    private float Duration => _isInit ? SwitchSeconds : 0;

    public void SwitchMusic(bool isOn)
    {
        _audioService.SetActiveGroup(_keyMusic, isOn);
        CustomToggleMusic.SwitchToggle(isOn, Duration);
    }

    public void SwitchSound(bool isOn)
    {
        _audioService.SetActiveGroup(_keySound, isOn);
        CustomToggleSound.SwitchToggle(isOn, Duration);
    }

    public void SwitchVibration(bool isOn)
    {
        CustomToggleVibration.SwitchToggle(isOn, Duration);
        World.Settings.SetInt(_keyVibration, isOn ? 1 : 0);
    }

    public void NextLanguage() => ChooseLanguage(+1);

    public void PreviousLanguage() => ChooseLanguage(-1);

    protected override void OnShow()
    {
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.UIOptionsShow, EventParameters.Map());
        (_signalBus, _audioService) = (Core.Instance.SignalBusService, Core.Instance.AudioService);

        OpenSocialUrl(Insta, Links.Insta);
        OpenSocialUrl(Vk, Links.Vk);
        OpenSocialUrl(Facebook, Links.Fb);
        OpenSocialUrl(Youtube, Links.Youtube);

        NextLang.Clicked += NextLanguage;
        PrevLang.Clicked += PreviousLanguage;
        Lang.Term = LanguageNameTerm;

        Follow(MusicToggle, SwitchMusic, _audioService.IsGroupActive(_keyMusic));
        Follow(SoundToggle, SwitchSound, _audioService.IsGroupActive(_keySound));
        // With nothing stored yet, haptics count as on, and Follow then stores that as 1.
        Follow(VibrationToggle, SwitchVibration, World.Settings.GetInt(_keyVibration, fallback: 1) == 1);
        // Has to come after the Follow calls, which run the switch methods and through them ask
        // for Duration.
        _isInit = true;
    }

    private void OpenSocialUrl(Button button, string url)
    {
        // An empty address leaves a button that cannot be pressed; url must not be null.
        button.Interactable = url.Length > 0;
        button.Clicked += () => PageNote.Open(url);
    }

    /// <summary>Shows the stored value, and writes it back, so that a missing one is stored as shown.</summary>
    private static void Follow(Toggle toggle, Action<bool> switching, bool isOn)
    {
        // Set before subscribing, so that this assignment does not run switching on top of the
        // direct call below.
        toggle.IsOn = isOn;
        switching(isOn);
        toggle.ValueChanged += switching;
    }

    private void ChooseLanguage(int step)
    {
        var languages = Localizer.Languages;
        // Stays -1 if the language in use is not in the list; the arrows then start from an end,
        // forwards at the first and backwards at the last.
        var current = -1;
        for (var i = 0; i < languages.Count; i++)
        {
            if (languages[i] == Localizer.Language)
                current = i;
        }

        // Adding Count keeps the remainder from going negative. With 3 languages, back from 0
        // gives (0 - 1 + 3) % 3 = 2, and on from 2 gives (2 + 1 + 3) % 3 = 0. The list must hold
        // at least one language.
        var next = current < 0
            ? (step > 0 ? 0 : languages.Count - 1)
            : (current + step + languages.Count) % languages.Count;
        Localizer.Language = languages[next];
        // Fired after the change, so that a listener reading the language gets the new one.
        _signalBus.Fire(new ChangeLanguageSignal());
    }
}
