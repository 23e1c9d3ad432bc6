/*
 * Drives the in-world marker through its SetupMarker and Stop calls in a small simulated world,
 * moving the player by hand and letting time pass. The marker rides above the player while the
 * target is far, flies over when the player comes near, and flies back when the player leaves. The
 * tests read its state, its parent and the count of finished runs. xUnit builds the class anew for
 * each test, so the world and the count start fresh.
 */
using BistroLane.Content.Screens;
using BistroLane.Engine.Navigation;
using BistroLane.Game.UI.World;

namespace BistroLane.Game.Tests.UI;

public sealed class NavigationMarkerTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly SceneObject _player;
    private readonly SceneObject _target;
    private readonly SceneObject _home;
    private readonly InWorldNavigationMarkerConroller _marker;
    private int _done;

    public NavigationMarkerTests()
    {
        _test.Add(new WalkableArea { Size = new Vector2(40) });
        _player = _test.World.Spawn(new SceneObject("Player").At(-8, 0, 0));
        _target = _test.World.Spawn(new SceneObject("Target").At(8, 0, 0));
        _home = _test.World.Spawn(new SceneObject("Guide"));
        _marker = Guidance.Marker(_home);
        _test.Step();
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Run_as_the_tutorials_run_it_it_rides_the_player_and_flies_to_the_target_and_back_without_end()
    {
        Assert.False(_marker.IsShown);
        _marker.SetupMarker(_target, _player, 0, () => _done++, 0, true, true);
        // From x = -8 the target at x = 8 lies along +X, which is a yaw of 90 degrees.
        _test.Run(1);
        Assert.Equal(_player, _marker.Owner.Parent);
        Assert.True(MathF.Abs(Angles.YawOf(_marker.Owner.Forward) - 90) < 1, "It turns towards the target.");

        // Now about 1.4 from the target, near enough to send the marker across.
        _player.Position = new Vector3(7, 0, 1);
        _test.Run(0.1f);
        Assert.Equal(NavigationMarkerState.InMotion, _marker.State);
        _test.Run(2);
        Assert.Equal((NavigationMarkerState.AboveTarget, _target), (_marker.State, _marker.Owner.Parent));

        _player.Position = new Vector3(-8, 0, 0);
        // With a duration of 0 a whole minute passes without the finish callback being called.
        _test.Run(60);
        Assert.Equal((NavigationMarkerState.AbovePlayer, true, 0), (_marker.State, _marker.IsShown, _done));

        _marker.Stop();
        Assert.Equal((false, _home), (_marker.IsShown, _marker.Owner.Parent));
    }

    [Fact]
    public void A_limited_run_reports_once_when_its_time_is_over_and_goes_home()
    {
        // The duration is 1 second: still shown at 0.9, over at 1.2, and two seconds more bring no
        // second report.
        _marker.SetupMarker(_target, _player, 1, () => _done++, 0, false, false);
        _test.Run(0.9f);
        Assert.Equal((true, 0), (_marker.IsShown, _done));

        _test.Run(0.3f);
        Assert.Equal((false, 1, _home), (_marker.IsShown, _done, _marker.Owner.Parent));
        _test.Run(2);
        Assert.Equal(1, _done);
    }

    [Fact]
    public void Turned_round_in_mid_flight_it_flies_on_from_where_it_is()
    {
        _marker.SetupMarker(_target, _player, 0, () => { }, 0, true, true);
        _player.Position = new Vector3(7, 0, 0);
        _test.Run(1);
        _player.Position = new Vector3(-8, 0, 0);
        _test.Run(0.4f);
        var turnedAt = _marker.Owner.Position;
        // Well inside both ends at -8 and 8, so the marker is caught in the air; otherwise the
        // turn below would prove nothing.
        Assert.InRange(turnedAt.X, -6, 6);

        _player.Position = new Vector3(7, 0, 0);
        _test.Step();
        Assert.True(Vector3.Distance(turnedAt, _marker.Owner.Position) < 1, "It does not jump.");
        _test.Run(3);
        Assert.Equal((NavigationMarkerState.AboveTarget, _target), (_marker.State, _marker.Owner.Parent));
    }
}
