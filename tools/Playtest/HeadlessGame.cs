using BistroLane.Content;
using BistroLane.Game.Wiring;
using BistroLane.Playtest.Outside;

namespace BistroLane.Playtest;

/// <summary>The shipped game without a window, on a clock that is stepped by hand.</summary>
public class HeadlessGame : IDisposable
{
    public const float Frame = 1f / 60;

    private readonly DirectoryInfo? _ownFolder;
    private GameHost _host;

    /// <param name="dataFolder">When null, the run has an empty one that goes with it.</param>
    public HeadlessGame(int seed = 1, string? dataFolder = null)
    {
        dataFolder ??= (_ownFolder = Directory.CreateTempSubdirectory("bistro-lane-")).FullName;
        Platform = new HeadlessPlatform(dataFolder) { Seed = seed };
        Pointer = new VirtualPointer(Platform, Step);
        _host = new GameHost(Platform, Outside.Services, BistroLaneContent.Build());
    }

    public HeadlessPlatform Platform { get; }

    /// <summary>Remembers across restarts.</summary>
    public RecordedServices Outside { get; } = new();

    public VirtualPointer Pointer { get; }

    public World World => _host.World;

    public void Step()
    {
        Platform.UtcNow += TimeSpan.FromSeconds(Frame);
        _host.Tick(Frame);
    }

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
            Step();
    }

    /// <summary>Quits as a player does, which saves, and starts again on the same data folder.</summary>
    public void Restart()
    {
        World.Application.SetPaused(true);
        _host.Dispose();
        _host = new GameHost(Platform, Outside.Services, BistroLaneContent.Build());
    }

    public virtual void Dispose()
    {
        _host.Dispose();
        _ownFolder?.Delete(recursive: true);
    }
}
