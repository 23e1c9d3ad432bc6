using BistroLane.Content;
using BistroLane.Game.UI.Startup;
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

    /// <summary>Presses the accept button if the title asks for consent, and waits for the place to load.</summary>
    public void PassTitle()
    {
        const float patience = 10;

        var loader = World.Find<LoaderScene>() ?? throw new InvalidOperationException("The title is not showing.");
        Step();
        if (loader.GdprDialog.Active)
            Pointer.Click(loader.Accept);

        for (var waited = 0f; !loader.IsDestroyed; waited += Frame)
        {
            if (waited > patience)
                throw new TimeoutException($"The title stays. {string.Join('\n', Platform.Log.Errors)}");
            Step();
        }
    }

    /// <summary>Quits as a player does, which saves, and starts again at the title.</summary>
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
