/*
 * Checks what the framework sets up at start: frame rate, dialog canvas, services and the single
 * bootstrap, plus the dictionary used for authored data. Platform values and the kit are changed
 * on FrameworkRun before Start, since the host is built from them there. Results are read from the
 * running world and from Core.Instance.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Tests.Framework;

public sealed class CoreTests : IDisposable
{
    private readonly FrameworkRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Both limits belong to the upper step: 3000 MB already gives 45, and 4000 MB gives the
    /// display's own refresh rate.
    /// </summary>
    [Theory]
    [InlineData(2999, 30)]
    [InlineData(3000, 45)]
    [InlineData(3999, 45)]
    [InlineData(4000, 144)]
    public void The_frame_rate_follows_the_memory(int megabytes, int rate)
    {
        (_run.Platform.SystemMemoryMb, _run.Platform.RefreshRate) = (megabytes, 144);

        Assert.Equal(rate, _run.Start().World.Application.TargetFrameRate);
    }

    /// <summary>
    /// The canvas keeps the window's shape and is the smallest that holds 1280 x 720, or 720 x 1280
    /// when upright. For 800 x 600 the scale is the larger of 1280/800 = 1.6 and 720/600 = 1.2,
    /// which gives 1280 x 960.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 720, 1600)]
    [InlineData(1536, 2048, 960, 1280)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(2560, 720, 2560, 720)]
    [InlineData(800, 600, 1280, 960)]
    public void Dialogs_have_room_in_a_window_of_any_shape(int width, int height, float across, float down)
    {
        _run.Start().Platform.ScreenSize = new Vector2(width, height);
        // The window is resized after the start, so frames must pass before the canvas has its new
        // size.
        _run.Run(0.1f);

        var size = _run.World.Persistent.Find("DialogCanvas")!.Rect.Size;
        Assert.InRange(Vector2.Distance(new(across, down), size), 0, 0.01f);
    }

    [Fact]
    public void A_service_that_is_switched_off_is_neither_bound_nor_handed_out()
    {
        // Fresh settings leave the bus off. The scope then yields null for it, while the property
        // on Core throws and says which service to turn on.
        _run.Kit = _run.Kit with { SignalBusSettings = new() };
        var scope = _run.Start().World.Scope;

        Assert.Same(Core.Instance.DataService, scope.Resolve<IDataService>());
        Assert.Null(scope.TryResolve<ISignalBusService>());
        Assert.Equal(
            $"Before using {typeof(SignalBusService).FullName} you must -turn (ON) it in config",
            Assert.Throws<NullReferenceException>(() => Core.Instance.SignalBusService).Message);
    }

    [Fact]
    public void A_second_bootstrap_removes_itself()
    {
        _run.Start();
        var (core, first) = (Core.Instance, CoreBootstrap.Instance);

        var second = _run.World.Spawn(new SceneObject("Copy").With(new CoreBootstrap(_run.Outside.Services)));
        // Gives the copy time to remove itself; the first bootstrap and its core must stay in
        // place.
        _run.Run(0.1f);

        Assert.Equal((true, core, first), (second.IsDestroyed, Core.Instance, CoreBootstrap.Instance));
    }

    [Fact]
    public void An_authored_map_comes_back_in_its_order_and_refuses_uneven_lists()
    {
        // The keys are deliberately unsorted, so the round trip shows that insertion order is
        // kept.
        var map = new SerializableDictionary<string, int> { ["b"] = 1, ["a"] = 2, ["c"] = 3 };
        map.OnBeforeSerialize();
        map.OnAfterDeserialize();
        Assert.Equal("b1a2c3", string.Concat(map.Select(pair => pair.Key + pair.Value)));

        // Two keys now face three values. Reading back throws and leaves the map empty rather than
        // half filled.
        map.StoredKeys.RemoveAt(0);
        Assert.StartsWith("there are 2 keys and 3 values", Record.Exception(map.OnAfterDeserialize).Message);
        Assert.Empty(map);
    }
}
