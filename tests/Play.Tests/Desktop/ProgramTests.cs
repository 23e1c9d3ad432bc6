using BistroLane.Desktop.Storage;
using BistroLane.Engine.UI;
using BistroLane.Game.UI.Startup;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Desktop;

/// <summary>These start the real program, as a player would.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// The same session whatever shell runs the tests: none of a desktop's services, as in a fresh container (where
    /// Wayland's library complains on the console), and sound mixed as on a player's machine, to go nowhere.
    /// </summary>
    private static readonly (string, string?)[] Bare =
    [
        ("XDG_RUNTIME_DIR", null), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "dummy"),
    ];

    private readonly TempFolder _data = new();

    private string LogPath => Path.Combine(_data.Path, FileLog.FileName);

    private string[] Saves => Directory.GetFiles(_data.Path, "*.wqm", SearchOption.AllDirectories);

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Help_lists_the_options_and_starts_nothing()
    {
        using var game = Start(["--help"]);

        var outcome = game.Finish();

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Errors));
        Assert.Contains("--data-dir", outcome.Output);
        Assert.Contains("--size", outcome.Output);
        Assert.Empty(Directory.GetFileSystemEntries(_data.Path));
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size")]
    [InlineData("--size", "large")]
    [InlineData("--size", "0x720")]
    [InlineData("--size", "1280x99999")]
    public void A_bad_option_is_named_and_writes_nothing(params string[] options)
    {
        AssertRefuses(Start(options), options[0]);

        Assert.Empty(Directory.GetFileSystemEntries(_data.Path));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        var folder = Path.Combine(_data.Path, "a file", "saves");
        File.WriteAllText(Path.GetDirectoryName(folder)!, "");

        AssertRefuses(Start([], folder), $"Cannot write to the data folder {folder}");
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_the_log_too()
    {
        AssertRefuses(Start([], environment: [("SDL_VIDEO_DRIVER", "x11"), ("DISPLAY", null)]), "no display");

        Assert.Contains("no display", File.ReadLines(LogPath).Last());
    }

    [DisplayFact("Xvfb", "openbox")]
    public void With_too_old_a_graphics_driver_the_game_says_so()
    {
        using var desktop = new VirtualDesktop();
        var game = Start([], environment: [.. desktop.Variables, ("MESA_GL_VERSION_OVERRIDE", "2.1")]);

        AssertRefuses(game, "OpenGL 3.3");
    }

    [DisplayFact("kill")]
    public void A_save_that_cannot_be_read_stops_the_start()
    {
        using (var game = StartPlaying())
        {
            game.Signal("TERM");
            AssertEndsSaved(game);
        }

        // Unlike taking its permissions away, this also stops an administrator.
        var save = Saves[0];
        File.Delete(save);
        Directory.CreateDirectory(save);

        AssertRefuses(Start([]), Path.GetFileName(save));
    }

    [DisplayFact]
    public void A_second_copy_is_turned_away_until_the_first_is_gone_even_by_a_crash()
    {
        using (var first = StartPlaying())
        {
            AssertRefuses(Start([]), "Another copy");
            Assert.False(first.HasExited);
            Assert.Contains("Critical: Bistro Lane cannot start. Another copy", File.ReadAllText(LogPath));
        }

        StartPlaying().Dispose();
    }

    [DisplayFact("kill")]
    public void A_signal_saves_and_ends_the_game()
    {
        foreach (var signal in (string[])["TERM", "INT"])
        {
            using var game = StartPlaying();
            DeleteSaves();

            game.Signal(signal);

            AssertEndsSaved(game);
        }
    }

    [DisplayFact("Xvfb", "openbox", "xdotool")]
    public void The_window_fits_a_small_screen_and_closing_it_saves()
    {
        using var desktop = new VirtualDesktop("1024x768");
        using var game = StartPlaying(desktop.Variables);
        Assert.Contains("962x541", desktop.Do("getwindowgeometry"));
        DeleteSaves();

        desktop.Do("windowactivate --sync key --window 0 alt+F4");

        AssertEndsSaved(game);
    }

    [DisplayFact("Xvfb", "openbox", "xdotool")]
    public void A_window_destroyed_without_asking_saves_too()
    {
        using var desktop = new VirtualDesktop();
        using var game = StartPlaying(desktop.Variables);
        DeleteSaves();

        desktop.Do("windowclose");

        AssertEndsSaved(game);
    }

    [DisplayFact("Xvfb", "openbox", "xdotool")]
    public void A_minimised_game_saves_rests_and_comes_back()
    {
        using var desktop = new VirtualDesktop();
        using var game = StartPlaying(desktop.Variables);
        DeleteSaves();

        desktop.Do("windowminimize --sync");
        WaitUntil(() => Saves.Length > 0);
        WaitUntil(() => ProcessorShare(game) < 0.02);

        desktop.Do("windowactivate --sync");
        DeleteSaves();
        WaitUntil(() => ProcessorShare(game) > 0.1);
        game.Signal("TERM");
        AssertEndsSaved(game);
    }

    [DisplayFact("Xvfb", "openbox", "xdotool")]
    public void No_analytics_line_is_written_before_consent()
    {
        var folder = Path.Combine(_data.Path, "analytics");
        var events = Path.Combine(folder, "appmetrica.jsonl");
        using var desktop = new VirtualDesktop();
        using (var declining = StartPlaying(desktop.Variables))
        {
            ClickAndWait(desktop, title => title.Declined, () => declining.HasExited);
            AssertEndsSaved(declining);
        }

        using var game = StartPlaying(desktop.Variables);
        Assert.False(Directory.Exists(folder));

        ClickAndWait(desktop, title => title.Accept, () => File.Exists(events));
        game.Signal("TERM");
        AssertEndsSaved(game);

        Assert.StartsWith("""{"event":"level_start","params":{"level_number":0,""", File.ReadLines(events).First());
    }

    [DisplayFact("Xvfb", "openbox", "xdotool")]
    public void Minimising_finishes_the_level_and_restoring_starts_it()
    {
        var events = Path.Combine(_data.Path, "analytics", "appmetrica.jsonl");
        using var desktop = new VirtualDesktop();
        using var game = StartPlaying(desktop.Variables);
        ClickAndWait(desktop, title => title.Accept, () => File.Exists(events));

        desktop.Do("windowminimize --sync");
        WaitUntil(() => File.ReadAllText(events).Contains("level_finish"));
        desktop.Do("windowactivate --sync");
        WaitUntil(() => File.ReadAllLines(events).Length >= 3);
        game.Signal("TERM");
        AssertEndsSaved(game);

        var lines = File.ReadAllLines(events);
        var level = lines[0][lines[0].IndexOf("\"params\"")..^2];
        Assert.StartsWith($$"""{"event":"level_finish",{{level}},"time":""", lines[1]);
        Assert.EndsWith(""","progress":0}}""", lines[1]);
        Assert.Equal(lines[0], lines[2]);
    }

    private static void ClickAndWait(VirtualDesktop desktop, Func<LoaderScene, Button> button, Func<bool> condition)
    {
        // A run without a window knows where the button is.
        using var twin = new HeadlessGame();
        twin.Platform.ScreenSize = new Vector2(1280, 720);
        twin.Run(1);
        var middle = button(twin.World.Find<LoaderScene>()!).Rect.ScreenRect.Center;
        var fromTopLeft = $"{middle.X:0} {twin.Platform.ScreenSize.Y - middle.Y:0}";

        desktop.Do($"windowactivate --sync mousemove --window %1 {fromTopLeft} sleep 1 click --window 0 1");
        WaitUntil(condition);
    }

    private static double ProcessorShare(ChildProcess game)
    {
        var before = game.ProcessorTime;
        Thread.Sleep(1000);
        return (game.ProcessorTime - before).TotalSeconds;
    }

    private static void WaitUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, ChildProcess.Patience), "Waited in vain.");

    private static void AssertRefuses(ChildProcess game, string reason)
    {
        using (game)
        {
            var outcome = game.Finish();
            Assert.Contains(reason, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
            Assert.Equal(1, outcome.ExitCode);
        }
    }

    private void AssertEndsSaved(ChildProcess game)
    {
        Assert.Equal(new ChildProcess.Outcome(0, "", ""), game.Finish());
        Assert.NotEmpty(Saves);
    }

    private void DeleteSaves() => Array.ForEach(Saves, File.Delete);

    private ChildProcess StartPlaying(params (string, string?)[] environment)
    {
        File.Delete(LogPath);
        var game = Start([], environment: environment);
        WaitUntil(() => game.HasExited || (File.Exists(LogPath) && File.ReadAllText(LogPath).Contains("First frame")));
        if (game.HasExited)
            Assert.Fail(game.Finish().Errors);
        return game;
    }

    private ChildProcess Start(string[] options, string? folder = null, (string, string?)[]? environment = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "BistroLane.Desktop.dll");
        string[] command = ["dotnet", program, "--data-dir", folder ?? _data.Path, .. options];
        // Tests run in a shell's background ignore Ctrl+C, and would pass that on to the game.
        if (OperatingSystem.IsLinux())
            command = ["env", "--default-signal=INT", .. command];
        return new ChildProcess(command[0], command[1..], [.. Bare, .. environment ?? []]);
    }
}
