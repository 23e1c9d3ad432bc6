/*
 * Runs the shipped game on a headless platform over a temporary folder, in fixed steps of a
 * sixtieth of a second. The caller's list gets the logged errors only on Dispose, which also
 * deletes the folder.
 */
using BistroLane.Content;
using BistroLane.Game.Wiring;

namespace BistroLane.Playtest.Commands;

/// <summary>The shipped game on a data folder of its own. When it ends, its logged errors go to the list.</summary>
internal sealed class FreshGame : IDisposable
{
    private const float Frame = 1f / 60;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bistro-lane-");
    private readonly List<string> _errors;
    private readonly HeadlessPlatform _platform;
    private readonly GameHost _host;

    public FreshGame(Vector2 screenSize, List<string> errors)
    {
        _errors = errors;
        _platform = new HeadlessPlatform(_folder.FullName) { ScreenSize = screenSize };
        _host = new GameHost(_platform, BistroLaneContent.Build());
    }

    public World World => _host.World;

    public void Run(float seconds)
    {
        // Rounded to whole frames: 0.5 seconds gives 30 ticks, and 0.005 gives none.
        for (var i = 0; i < MathF.Round(seconds / Frame); i++)
            _host.Tick(Frame);
    }

    public void Dispose()
    {
        // The host ends first, so that errors logged as it shuts down are still collected.
        _host.Dispose();
        _errors.AddRange(_platform.Log.TakeErrors());
        _folder.Delete(recursive: true);
    }
}
