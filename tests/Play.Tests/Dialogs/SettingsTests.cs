using BistroLane.Content.Screens.Dialogs;
using BistroLane.Content.Text;
using BistroLane.Engine.UI;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Dialogs;
using BistroLane.Game.UI.Hud;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Dialogs;

public sealed class SettingsTests : IDisposable
{
    private readonly RecordingSink _ear = new();
    private readonly TestGame _game;

    // Sounds get their channels as they start, so the sink is there from the first.
    public SettingsTests() => _game = TestGame.In(PlaceId.Sandwich, prepare: game => game.Platform.AudioSink = _ear);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_language_switch_changes_every_text_on_the_screen_at_once_and_the_choice_goes_round()
    {
        var table = Terms.Build();
        var englishOnly = table.Select(term => table.Texts(term)!).Where(texts => texts[0] != texts[1])
            .Select(texts => texts[0]).ToHashSet();
        var serve = _game.Place.City.TaskCity[0];
        serve.UpdateValueTask((long)serve.GetMaximumProgressCurrentLevel());
        var popup = OpenSettings();
        Assert.Contains(serve.GetDescription(), Shown());
        List<ChangeLanguageSignal> announced = [];
        Core.Instance.SignalBusService.Subscribe<ChangeLanguageSignal>(announced.Add);
        Assert.Contains(Shown(), englishOnly.Contains);

        _game.Press(popup.NextLang);
        Assert.DoesNotContain(Shown(), englishOnly.Contains);
        Assert.Equal(("Spanish", "Español"), (_game.World.Localizer.Language, popup.Lang.Text));

        _game.Press(popup.NextLang);
        _game.Press(popup.NextLang);
        Assert.Equal("English", _game.World.Localizer.Language);
        _game.Press(popup.PrevLang);
        Assert.Equal(("German", "Deutsch", 4), (_game.World.Localizer.Language, popup.Lang.Text, announced.Count));
    }

    [Fact]
    public void The_music_and_sound_switches_silence_the_mix_and_are_remembered()
    {
        var ear = _ear;
        _game.Run(1);
        Assert.True(ear.Take().Rms() > 1e-3f, "The place's tune plays.");
        var popup = OpenSettings();
        _game.Run(1);

        _game.Press(popup.MusicToggle);
        _game.Run(0.5f);
        ear.Take();
        _game.Run(1);
        Assert.Equal(0, ear.Take().Peak());
        _game.Press(popup.NextLang);
        _game.Run(0.5f);
        Assert.True(ear.Take().Peak() > 1e-3f, "A click is heard.");

        _game.Press(popup.SoundToggle);
        _game.Press(popup.PrevLang);
        _game.Run(0.5f);
        Assert.Equal(0, ear.Take().Peak());
        var settings = _game.World.Settings;
        Assert.Equal((0, 0), (settings.GetFloat(AudioGroups.Music), settings.GetFloat(AudioGroups.Sounds)));

        _game.Restart();
        popup = OpenSettings();
        _game.Run(1);
        Assert.Equal(0, ear.Take().Peak());
        Assert.Equal(
            (false, false, true), (popup.MusicToggle.IsOn, popup.SoundToggle.IsOn, popup.VibrationToggle.IsOn));
        Assert.Equal(0, popup.CustomToggleMusic.FillingImage.FillAmount);
    }

    [Fact]
    public void Haptics_stay_off_until_the_settings_are_first_shown_and_then_follow_their_switch()
    {
        Assert.False(_game.World.Settings.HasKey("Vibration"));

        var popup = OpenSettings();
        Assert.Equal(1, _game.World.Settings.GetInt("Vibration"));
        _game.Press(popup.VibrationToggle);
        Assert.Equal(0, _game.World.Settings.GetInt("Vibration"));

        // The knob takes its time only once the popup is up.
        _game.Run(0.1f);
        Assert.InRange(popup.CustomToggleVibration.FillingImage.FillAmount, 0.05f, 0.95f);
        _game.Run(0.2f);
        Assert.Equal(0, popup.CustomToggleVibration.FillingImage.FillAmount);
    }

    [Fact]
    public void A_page_opens_through_the_platform_and_a_page_without_an_address_is_switched_off()
    {
        var shipped = OpenSettings();
        Button[] pages = [shipped.Insta, shipped.Vk, shipped.Facebook, shipped.Youtube];
        Assert.All(pages, page => Assert.False(page.Interactable));
        _game.Press(shipped.Insta);
        _game.Press(shipped.CloseButton);

        var popup = SettingsWindow.Build(new CommunityLinks { Youtube = "https://example.org/videos" });
        popup.Owner.SetParent(CoreBootstrap.Instance!.Owner.Find("DialogCanvas")!, scope: _game.World.Scope);
        popup.Show();
        _game.Step();
        _game.Press(popup.Vk);
        _game.Press(popup.Youtube);

        Assert.Equal(["https://example.org/videos"], _game.Outside.OpenedAddresses);
    }

    [Fact]
    public void A_page_that_nothing_on_the_machine_can_show_is_said_on_screen_where_it_is()
    {
        _game.Outside.HasBrowser = false;
        var popup = SettingsWindow.Build(new CommunityLinks { Youtube = "https://example.org/videos" });
        popup.Owner.SetParent(CoreBootstrap.Instance!.Owner.Find("DialogCanvas")!, scope: _game.World.Scope);
        popup.Show();
        _game.Step();
        Assert.False(popup.PageNote.Panel.IsActiveInHierarchy);

        _game.Press(popup.Youtube);
        _game.Step();
        Assert.True(popup.PageNote.Panel.IsActiveInHierarchy);
        Assert.EndsWith("https://example.org/videos", popup.PageNote.Address.Text);
    }

    private SettingsPopup OpenSettings()
    {
        _game.Press(_game.The<HUDController>().ButtonOpenSettings);
        _game.Run(0.5f);
        return _game.The<SettingsPopup>();
    }

    private IEnumerable<string> Shown()
    {
        _game.Step();
        return _game.World.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text);
    }
}
