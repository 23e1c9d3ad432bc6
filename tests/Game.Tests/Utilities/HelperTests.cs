/*
 * Exercises small helpers that need the running framework: haptics, an animated switch and a swap
 * of objects by signals, along with a plain change of coordinate space. The run is started before
 * each test, which puts Core.Instance and its signal bus in place, and is disposed after it.
 */
using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;
using BistroLane.Game.Tests.Framework;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Tests.Utilities;

public sealed class HelperTests : IDisposable
{
    private readonly FrameworkRun _run = new FrameworkRun().Start();

    [Fact]
    public void Haptics_need_the_setting_and_come_five_at_a_time()
    {
        // Without the setting nothing reaches the device.
        Assert.Equal(0, Vibrate(1));

        _run.World.Settings.SetInt(VibrationService.SettingKey, 1);
        Assert.Equal(5, Vibrate(6));
        // A short wait frees the next five.
        _run.Run(0.2f);
        Assert.Equal(5, Vibrate(6));

        // A restart frees them at once, with no wait, and the setting outlives it.
        _run.Start();
        Assert.Equal(5, Vibrate(6));
    }

    [Fact]
    public void A_switch_flicked_twice_ends_as_it_was_drawn()
    {
        var element = new SceneObject("Switch").Sized(112, 56);
        var look = element.Switch().Look;
        _run.World.Spawn(element);
        var drawn = look.Handle.Owner.LocalPosition;

        look.SwitchToggle(false, 1);
        _run.Run(0.5f);
        Assert.True(look.Handle.Owner.LocalPosition.X < drawn.X && look.FillingImage.FillAmount < 1);
        // Interrupts the one-second move halfway. The run of 1 second outlasts what was left of
        // it, so a first move still alive would spoil the end.
        look.SwitchToggle(true, 0.2f);
        _run.Run(1);

        Assert.Equal((drawn, 1), (look.Handle.Owner.LocalPosition, look.FillingImage.FillAmount));
    }

    [Fact]
    public void A_mini_game_swaps_objects_while_it_lasts()
    {
        var (hud, overlay) = (new SceneObject("Hud"), new SceneObject("Overlay").Hidden());
        _run.World.Spawn(new SceneObject("Swap")).Add(new ChangeActiveStateByMiniGameSignal
        {
            ObjectToDisableWhenStartMiniGame = [hud],
            ObjectToEnableWhenStartMiniGame = [overlay],
        });

        // The component acts on the signals alone: the start hides one list and shows the other,
        // and the end reverses both.
        Core.Instance.SignalBusService.Fire(new StartMiniGameSignal());
        Assert.Equal((false, true), (hud.Active, overlay.Active));
        Core.Instance.SignalBusService.Fire(new EndMiniGameSignal());
        Assert.Equal((true, false), (hud.Active, overlay.Active));
    }

    [Fact]
    public void A_point_is_carried_from_one_space_into_another()
    {
        var (from, to) = (new SceneObject("From").At(1, 2, 3).Turned(90), new SceneObject("To").At(4, 0, 0).Scaled(2));

        // Turned by 90, forward is +X, so the point is (2, 2, 3) in the world. Less (4, 0, 0) that
        // is (-2, 2, 3), and halved for the scale of 2 it is (-1, 1, 1.5).
        var carried = Vector3.Transform(Vector3.Forward, from.TransformTo(to));

        Assert.Equal(0, Vector3.Distance(new Vector3(-1, 1, 1.5f), carried), 1e-5f);
    }

    public void Dispose() => _run.Dispose();

    private int Vibrate(int times)
    {
        // Cleared first, so that the count is of this burst alone.
        _run.Outside.Haptics.Clear();
        for (var i = 0; i < times; i++)
            VibrationService.Vibrate();
        return _run.Outside.Haptics.Count;
    }
}
