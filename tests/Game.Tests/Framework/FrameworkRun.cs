/*
 * Hosts the framework for tests and can restart it on the same data. The platform and its
 * temporary folder live as long as the object, while each Start disposes the old host and builds a
 * new one, so files and settings carry over as between two launches. Set Kit and platform values
 * before Start, then call Run to pass time.
 */
using BistroLane.Engine.Localization;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Dialogs;
using BistroLane.Game.Framework.Outside;
using BistroLane.Game.Wiring;
using BistroLane.Playtest.Outside;

namespace BistroLane.Game.Tests.Framework;

/// <summary>The framework alone in an empty scene, saving this assembly's models.</summary>
public sealed class FrameworkRun : IDisposable
{
    private readonly TempFolder _folder = new();
    private GameHost? _host;

    public FrameworkRun() => Platform = new HeadlessPlatform(_folder.Path);

    public HeadlessPlatform Platform { get; }

    public RecordedServices Outside { get; } = new();

    /// <summary>Takes the place of the offline SDK.</summary>
    public IIronSource? IronSource { get; init; }

    public VelmoraCoreKitConfig Kit { get; set; } = new()
    {
        DataSettings = new() { IsEnabled = true, ModelAssembly = typeof(FrameworkRun).Assembly },
        SignalBusSettings = new() { IsEnabled = true },
        DialogsSettings = new() { IsEnabled = true },
    };

    public World World => _host!.World;

    public FrameworkRun Start(params Template<DialogView>[] dialogs)
    {
        _host?.Dispose();
        // The copy swaps one SDK and leaves the recorded services as they are.
        var outside = IronSource is null ? Outside.Services : Outside.Services with { IronSource = IronSource };
        _host = new GameHost(Platform, outside, new GameContent
        {
            Kit = Kit,
            Terms = new TermTable("English"),
            Scenes = [new SceneDefinition("First", _ => { })],
            Dialogs = dialogs,
        });
        return this;
    }

    public void Run(float seconds)
    {
        // Time is rounded to whole frames, so less than half a frame runs none.
        for (var frames = MathF.Round(seconds / TestWorld.Frame); frames > 0; frames--)
            World.Tick(TestWorld.Frame);
    }

    public void Dispose()
    {
        // The host goes before the folder it writes to. The log is checked last, so cleanup is
        // done even if that fails; a test that expects errors must take them first.
        _host?.Dispose();
        _folder.Dispose();
        Assert.Empty(Platform.Log.TakeErrors());
    }
}
