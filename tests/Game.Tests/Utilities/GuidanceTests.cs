/*
 * Covers two ways of guiding the player: a camera flight to a point and back, and a trail on the
 * floor. CameraMover moves the object the camera follows, which is a child of the player, so the
 * tests read that object's position to see where the flight is. The trail is given its target and
 * player once through Init and redraws itself as time runs.
 */
using BistroLane.Content.Art.Effects;
using BistroLane.Engine.Navigation;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Tests.Utilities;

public sealed class GuidanceTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly SceneObject _player;

    public GuidanceTests() => _player = _test.World.Spawn(new SceneObject("Player").At(-4, 0, 0));

    [Fact]
    public void The_camera_shows_a_point_and_comes_back_to_a_player_who_has_walked_on()
    {
        var camera = _test.Add(new FollowCamera { Follow = _player.Child("Target") });
        var point = new Vector3(5, 0, 5);
        List<string> calls = [];

        var flight = new CameraMover(camera).MoveCameraTo(
            point, true, 2, () => calls.Add("back"), () => calls.Add("there"));
        // At 2.9 seconds the camera still rests on the point; by 4.1 it is back.
        _test.Run(2.9f);
        Assert.Equal(point, camera.Follow.Position);
        // The player moves while the camera is away, so the way back must end at the new place,
        // not at x = -4.
        _player.Position = Vector3.Zero;
        _test.Run(1.2f);

        Assert.Equal(["there", "back"], calls);
        Assert.Equal(_player.Position, camera.Follow.Position);
        Assert.True(flight.IsOver);
    }

    /// <summary>
    /// The times fall on the way out, during the stay at the point and on the way back.
    /// </summary>
    [Theory]
    [InlineData("taken over", 0.5f)]
    [InlineData("taken over", 2)]
    [InlineData("taken over", 3.5f)]
    [InlineData("gone with its scene", 2)]
    public void A_flight_cut_short_on_any_leg_is_over_at_once_and_does_not_come_back(string how, float after)
    {
        var camera = _test.Add(new FollowCamera { Follow = _player.Child("Target") });
        var backs = 0;
        var flight = new CameraMover(camera).MoveCameraTo(new Vector3(5, 0, 5), true, 2, () => backs++);
        _test.Run(after);
        Assert.False(flight.IsOver);

        if (how == "taken over")
            camera.Follow.KillTweens();
        else
            _player.Destroy();
        // Destroying the player takes the followed child with it, yet its last position can still
        // be read and compared.
        var stopped = camera.Follow.Position;
        _test.Step(2);
        Assert.True(flight.IsOver);

        _test.Run(4);
        Assert.Equal((0, stopped), (backs, camera.Follow.Position));
    }

    [Fact]
    public void The_trail_stops_short_of_its_target_and_is_gone_when_that_is_far_from_any_floor()
    {
        _test.Add(new WalkableArea { Size = new Vector2(20) });
        var target = _test.World.Spawn(new SceneObject("Target").At(4, 0, 0));
        var trail = Trails.Guide();
        _test.World.Spawn(trail.Owner);
        var lift = trail.AdditionalOffsetFromGround;

        trail.Init(target, _player);
        _test.Run(0.1f);
        // The line ends at x = 3, one unit short of the target at 4, and both ends are raised by
        // the trail's own offset.
        Assert.Equal([new(-4, lift, 0), new(3, lift, 0)], trail.LineRenderer.Points);

        // Far outside the floor, which is 20 wide; the points go without another call to Init.
        target.Position = new Vector3(40, 0, 0);
        _test.Run(0.1f);
        Assert.Empty(trail.LineRenderer.Points);
    }

    public void Dispose() => _test.Dispose();
}
