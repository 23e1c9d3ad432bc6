/*
 * Drives the title screen in a headless game and checks what a start shows, saves and sets going:
 * consent, session and day counts, graphics quality, page links and the fit of its texts. xUnit
 * builds a new instance for each test case, so each one begins with its own game and no earlier
 * start. A test moves time with Run or Step, clicks through the loader scene, then reads the saved
 * models and the recorded outside services. Restart begins another start that still finds what the
 * one before it saved. Dispose closes every case with a check of the error log.
 */
using BistroLane.Desktop.Outside;
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.UI.Startup;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Screens;

public sealed class TitleTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Resolved again on each read, so an assertion made after Restart looks at the model the
    /// running game holds then, not at one kept from the start before.
    /// </summary>
    private static GameDataModel Saved => Core.Instance.DataService.Models.Resolve<GameDataModel>();

    private static CityDataModel Cities => Core.Instance.DataService.Models.Resolve<CityDataModel>();

    private LoaderScene Loader => _game.World.Find<LoaderScene>()!;

    private string Scene => _game.World.Scenes.Active.Name;

    public void Dispose()
    {
        // The game is shut down before its log is read, so an error logged while closing fails the
        // test as well.
        _game.Dispose();
        Assert.Empty(_game.Platform.Log.Errors);
    }

    [Fact]
    public void A_first_start_waits_for_consent_then_fills_the_bar_and_enters_the_kiosk()
    {
        // Five seconds is far longer than the two or so a start takes once consent is given, so
        // still being in scene 0 shows that the dialog holds it back.
        _game.Run(5);
        Assert.Equal((0, false), (_game.World.Scenes.Active.BuildIndex, _game.Outside.FacebookStarted));
        Assert.Empty(_game.Outside.AppMetrica.Events);

        // Accept is clicked twice on purpose: the session count of 1 and the single event below
        // show that an impatient second click does not start the game twice.
        _game.Pointer.Click(Loader.Accept);
        _game.Pointer.Click(Loader.Accept);
        _game.Run(1);
        // One second after consent the bar must be part of the way, and 1.1 seconds later the
        // kiosk must already be open.
        Assert.InRange(Loader.DownloadSlider.Value, 0.5f, 0.9f);
        _game.Run(1.1f);

        Assert.Equal(("Kiosk", true), (Scene, Cities.IsOpenCity(0)));
        Assert.Equal((GdprState.Accepted, 1, 0), (Saved.GetGdprState(), Saved.GetSessionCount(), Saved.GetDayCount()));
        Assert.True(_game.Outside is { FacebookStarted: true, HapticsActive: true });
        var start = Assert.Single(_game.Outside.AppMetrica.Events);
        Assert.Equal("level_start", start.Name);
        // Values are compared in the order they were added, so reordering the event's parameters
        // breaks this even if their names stay the same.
        Assert.Equal([0, "kiosk", 0, "easy", 0, "normal"], start.Parameters.Values);
    }

    [Fact]
    public void Declining_quits_with_nothing_started_and_the_next_start_asks_again()
    {
        _game.Step();
        _game.Pointer.Click(Loader.Declined);
        Assert.True(_game.World.Application.QuitRequested);

        _game.Restart();
        _game.Run(3);

        // The refusal itself is saved, yet it must not count as an answer: the dialog is back
        // after three seconds, and no session has been counted.
        Assert.True(Loader.GdprDialog.Active);
        Assert.Equal((GdprState.Declined, 0), (Saved.GetGdprState(), Saved.GetSessionCount()));
        Assert.False(_game.Outside.FacebookStarted || Cities.IsOpenCity(0));
        Assert.Empty(_game.Outside.AppMetrica.Events);
    }

    [Fact]
    public void Later_starts_skip_the_dialog_and_count_whole_days_since_the_first()
    {
        _game.PassTitle();

        // PassTitle made session 1, and the hours add up over the loop: 23 hours is still day 0,
        // 25 hours is day 1, and 73 hours is day 3. Days are whole spans of 24 hours since the
        // first start, not changes of date.
        foreach (var (hours, days, sessions) in (ReadOnlySpan<(int, int, int)>)[(23, 0, 2), (2, 1, 3), (48, 3, 4)])
        {
            _game.Platform.UtcNow += TimeSpan.FromHours(hours);
            _game.Restart();
            _game.Run(2.1f);

            Assert.Equal(("Kiosk", days, sessions), (Scene, Saved.GetDayCount(), Saved.GetSessionCount()));
        }
    }

    [Fact]
    public void A_last_place_that_no_longer_exists_starts_in_the_kiosk()
    {
        _game.PassTitle();
        // No place has the number 99, so the next start has to fall back to city 0 instead of
        // loading what was saved.
        Cities.SetLastOpenCity(99);

        _game.Restart();
        _game.PassTitle();

        Assert.Equal(("Kiosk", 0), (Scene, _game.World.Scope.Resolve<SessionDataManager>().CurrentCitySetup.IdCity));
    }

    [Theory]
    [InlineData(4095, 0)]
    [InlineData(4096, 1)]
    public void Four_gigabytes_earn_the_fine_quality(int megabytes, int level)
    {
        // Memory has to be set before the first frame, since the level is checked after a single
        // step. 4095 MB stays at level 0 and 4096 MB reaches level 1.
        _game.Platform.SystemMemoryMb = megabytes;
        _game.Step();

        Assert.Equal(level, _game.World.Application.QualityLevel);
    }

    [Fact]
    public void The_links_click_and_open_the_pages_that_ship_with_the_game()
    {
        var ear = new RecordingSink();
        _game.Platform.AudioSink = ear;
        _game.Run(0.2f);
        // Silence is established first, so that a loud frame found later can only come from the
        // clicks.
        Assert.DoesNotContain(ear.Take(), frame => frame.Length() > 0.01f);

        _game.Pointer.Click(Loader.UsingLinkButton);
        _game.Pointer.Click(Loader.PrivacyLinkButton);
        _game.Run(0.2f);

        Assert.Contains(ear.Take(), frame => frame.Length() > 0.01f);
        // Collection demands exactly two addresses in the order of the clicks. Each is resolved as
        // the browser would get it and read from disk, so a page missing from the build fails
        // here.
        Assert.Collection(
            _game.Outside.OpenedAddresses.Select(each => File.ReadAllText(new Uri(Browser.Resolve(each)!).LocalPath)),
            terms => Assert.Contains("Terms of use", terms),
            privacy => Assert.Contains("Privacy", privacy));
    }

    [Fact]
    public void On_a_machine_without_a_browser_a_link_says_where_its_page_is_for_a_while()
    {
        _game.Outside.HasBrowser = false;
        _game.Run(0.2f);
        var note = Loader.PageNote;
        Assert.False(note.Panel.IsActiveInHierarchy);

        _game.Pointer.Click(Loader.PrivacyLinkButton);
        _game.Run(0.2f);
        Assert.True(note.Panel.IsActiveInHierarchy);
        Assert.EndsWith("file:///pages/privacy.html", note.Address.Text);
        Assert.StartsWith("No browser here can show this page.", note.Address.Text);

        // The second click comes 4.2 seconds after the first and must start the time afresh. Six
        // seconds later the note is still up, though 10.2 have passed since the first click, and
        // after nine it is gone.
        _game.Run(4);
        _game.Pointer.Click(Loader.UsingLinkButton);
        _game.Run(6);
        Assert.EndsWith("terms.html", note.Address.Text);
        Assert.True(note.Panel.IsActiveInHierarchy);
        _game.Run(3);
        Assert.False(note.Panel.IsActiveInHierarchy);
    }

    /// <summary>
    /// Characters that could break out of an address are escaped, here the space to %20 and the
    /// quote to %22. Local paths, other schemes, command-line switches and empty text all give
    /// null.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b\"", "https://example.org/a%20b%22")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("../BistroLane.Desktop.dll", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_addresses_and_the_games_pages_reach_the_browser(string address, string? opened) =>
        Assert.Equal(opened, Browser.Resolve(address));

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Every_text_fits_and_can_be_read_in_every_language(int width, int height)
    {
        // Run once for a wide screen and once for a tall one, because a text that fits the first
        // may overflow the second.
        _game.Platform.ScreenSize = new Vector2(width, height);
        foreach (var language in _game.World.Localizer.Languages)
        {
            _game.World.Localizer.Language = language;
            // The labels are measured only after a short run, which gives them time to take on the
            // new language.
            _game.Run(0.1f);

            // The label's own text is the failure message, so a failing run names the words that
            // overflow or fall below 11 pixels.
            Assert.All(
                _game.World.FindAll<Label>(),
                label => Assert.True(label is { Overflows: false, PixelHeight: >= 11 }, label.Text));
        }
    }
}
