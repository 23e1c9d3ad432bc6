/*
 * Checks two kinds of movement along a path in a bare test world: a point that leads an agent
 * along a curve, and scenery that travels to the end and back.
 */
using BistroLane.Engine.Navigation;
using BistroLane.Game.Utilities;

namespace BistroLane.Play.Tests.Characters;

public sealed class PathTests : IDisposable
{
    private readonly TestWorld _test = new();

    [Fact]
    public void The_lead_point_keeps_two_units_ahead_and_never_comes_back()
    {
        var path = _test.Add(new BezierPath { Anchors = [Vector3.Zero, new(10, 0, 0)] });
        // The agent is disabled so that only the test moves it.
        var agent = _test.Add(new NavAgent { Enabled = false }, at: new(3, 0, 0));
        var lead = _test.Add(new PathForNavMeshAgent { BezierPath = path, Agent = agent });

        // At 3 the point leads at 5, at 4.5 it leads at 6.5, and when the agent falls back to 1 it
        // stays at 6.5.
        foreach (var (agentAt, leadAt) in new[] { (3, 5), (4.5f, 6.5f), (1, 6.5f) })
        {
            agent.Owner.At(agentAt, 0, 0);
            _test.Step(2);
            Assert.Equal(leadAt, lead.Owner.Position.X, 0.05f);
        }
    }

    [Fact]
    public void Scenery_goes_along_its_path_and_back_facing_the_way_it_moves()
    {
        SceneObject Point(float x, float z) => _test.World.Spawn(new SceneObject("Point").At(x, 0, z));
        var boat = Point(0, 0);
        _test.Add(new MoveByPathAnimation
        {
            WhoWillMoves = [boat],
            Path = [Point(0, 0), Point(6, 0), Point(6, 4)],
            Speed = 2,
        });

        // The runs add up. At speed 2 on a path of 10, they end 2, 8 and 18 units along; the last
        // is 8 back from the far end, at x 2 and facing the other way.
        foreach (var (seconds, x, z, yaw) in new[] { (1, 2, 0, 90), (3, 6, 2, 0), (5, 2, 0, -90) })
        {
            _test.Run(seconds);
            Assert.Equal(0, Vector3.Distance(new(x, 0, z), boat.Position), 0.05f);
            Assert.Equal(yaw, Angles.YawOf(boat.Forward), 0.1f);
        }
    }

    public void Dispose() => _test.Dispose();
}
