namespace BistroLane.Play.Tests.Desktop;

/// <summary>A screen and a window manager of a test's own, so that its keys never land in a person's windows.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess _server;
    private readonly ChildProcess _windowManager;

    public VirtualDesktop(string screen = "1600x900")
    {
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{screen}x24"]);
        Variables = [("DISPLAY", $":{_server.ReadLine()}"), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", "x11")];
        _windowManager = new ChildProcess("openbox", ["--startup", "echo ready"], Variables);
        while (_windowManager.ReadLine() is not ("ready" or null))
        {
        }
    }

    public (string Name, string? Value)[] Variables { get; }

    /// <summary>Runs an xdotool command on the game's window.</summary>
    public string Do(string command)
    {
        using var hand = new ChildProcess(
            "xdotool", ["search", "--sync", "--name", "^Bistro Lane$", .. command.Split(' ')], Variables);
        var outcome = hand.Finish();
        Assert.True(outcome.ExitCode == 0, outcome.Errors);
        return outcome.Output;
    }

    public void Dispose()
    {
        _windowManager.Dispose();
        // Asked politely, the server takes its socket with it.
        _server.Signal("TERM");
        _server.Finish();
        _server.Dispose();
    }
}
