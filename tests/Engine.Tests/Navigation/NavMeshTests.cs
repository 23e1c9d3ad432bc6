/*
 * Queries the world's navigation mesh directly for nearest points, paths and its version, and
 * checks curves that are followed by distance. Tests lay out areas and colliders and then ask the
 * mesh, mostly without stepping the world, so it has to reflect the current layout when asked.
 * Expected values come from the layout plus a clearance of 0.35 around solids and inside floor
 * edges.
 */
using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Engine.Tests.Physics;
using static BistroLane.Engine.Tests.Physics.Floor;

namespace BistroLane.Engine.Tests.Navigation;

public sealed class NavMeshTests : IDisposable
{
    private readonly TestWorld _test = new();
    /// <summary>
    /// One path object is handed to CalculatePath, which fills it; corners and length are read from
    /// it afterwards.
    /// </summary>
    private readonly NavPath _path = new();

    private NavMesh Mesh => _test.World.Navigation;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_nearest_point_keeps_clear_of_solids_and_edges_and_stays_on_its_side_of_a_wall()
    {
        // With no walkable area there is no floor, and the answer is null.
        Assert.Null(Mesh.NearestPoint(Vector3.Zero));
        _test.SplitRoom(door: 2);
        // Fills X from 0.15 to 2.15, flush with the wall, so the point asked for at 0.3 lies
        // inside it. The far side of the wall would be nearer, at -0.5, but the answer has to be
        // 2.15 + 0.35 = 2.5.
        _test.Box(1.15f, 5, 2, 5);
        _test.Add(new BoxCollider { IsTrigger = true }, At(-3, 3));

        // A reach of 0 still succeeds from a height of 2, so height does not count as distance,
        // and the trigger on that spot does not block it.
        Assert.Equal(At(-3, 3), Mesh.NearestPoint(new Vector3(-3, 2, 3), 0));
        AssertNear(At(11.65f, 0), Mesh.NearestPoint(At(14, 0), 10)!.Value);
        AssertNear(At(2.5f, 5), Mesh.NearestPoint(At(0.3f, 5), 10)!.Value, 0.03f);
        // The floor's nearest standing point, at 11.65, is 2.35 away and so beyond a reach of 1.
        Assert.Null(Mesh.NearestPoint(At(14, 0), 1));
    }

    [Theory]
    [InlineData(0.68f, false)]
    [InlineData(0.74f, true)]
    [InlineData(2, true)]
    public void A_path_leads_through_a_door_that_a_person_fits_and_else_up_to_the_wall(float door, bool fits)
    {
        _test.SplitRoom(door);

        // True even when the door is too narrow: a path that ends at the wall counts as found, and
        // IsComplete tells the two apart.
        Assert.True(Mesh.CalculatePath(At(-4, 6), At(4, 6), _path));

        Assert.Equal(fits, _path.IsComplete);
        AssertNear(fits ? At(4, 6) : At(-0.5f, 6), _path.Corners[^1], 0.02f);
        // Through the door the way is about 2 × 7.2 = 14.4; up to the wall it is 4 - 0.5 = 3.5.
        Assert.InRange(_path.Length, fits ? 13 : 3.4f, fits ? 15.5f : 3.6f);
    }

    // Two stools whose clearances overlap leave a sliver of standing room at the tip of the wedge between them, where
    // a cook who squeezes in by stick can stand, though every straight way out grazes one stool or the other.
    [Theory]
    [InlineData(0.314)]
    [InlineData(0.316)]
    [InlineData(0.318)]
    [InlineData(0.325)]
    [InlineData(0.4)]
    public void A_way_leads_out_of_the_tip_of_the_wedge_between_two_stools(float offset)
    {
        _test.Area(0, 0, 20, 20);
        _test.Add(new CircleCollider { Radius = 0.24f }, At(-0.5f, 0));
        _test.Add(new CircleCollider { Radius = 0.24f }, At(0.5f, 0));
        var tip = At(0, -offset);
        // Each stool keeps 0.24 + 0.35 = 0.59 clear, and the two circles cross at the root of
        // 0.59² - 0.5², about 0.3132. An offset of 0.314 is thus standing room by less than a
        // thousandth, and must be returned unmoved.
        Assert.Equal(tip, Mesh.NearestPoint(tip, 0.001f));

        Assert.True(Mesh.CalculatePath(tip, At(0, 6), _path));

        Assert.True(_path.IsComplete);
        AssertNear(At(0, 6), _path.Corners[^1]);
        Assert.InRange(_path.Length, 6.3f, 9);
    }

    [Fact]
    public void Areas_that_touch_are_one_floor_and_the_ground_beside_them_is_none()
    {
        _test.Area(0, 0, 10, 2);
        _test.Area(4, 5, 2, 8);

        Mesh.CalculatePath(At(-4, 0), At(4, 8), _path);

        Assert.True(_path.IsComplete);
        // The two floors meet along Z = 1 from X = 3 to 5, so the way has to bend at the inner
        // corner (3, 1). Through it the length is 2 × 7.07 = 14.14, while a straight line over
        // bare ground would be 11.3.
        Assert.All(_path.Corners.Skip(1).SkipLast(1), corner => AssertNear(At(3, 1), corner, 0.6f));
        Assert.InRange(_path.Length, 14.2f, 15.5f);
    }

    [Fact]
    public void The_mesh_follows_furniture_but_not_every_frame_of_its_growth()
    {
        _test.Area(0, 0, 20, 20);
        var table = _test.Box(0, 0, 4, 4);
        for (var frame = 1; frame <= 60; frame++)
        {
            // Grows for 30 frames and then rests for 30, so the mesh has time to catch up with the
            // final size.
            table.Scaled(MathF.Min(1, frame / 30f));
            _test.Step();
        }

        Assert.InRange(Mesh.Version, 2, 4);
        // Half the table's 4 plus the clearance gives 2.35, which shows that the last rebuild used
        // the full size.
        AssertNear(At(2.35f, 0), Mesh.NearestPoint(At(1, 0))!.Value);

        table.Active = false;
        Assert.Equal(At(1, 0), Mesh.NearestPoint(At(1, 0)));
    }

    [Theory]
    [InlineData(EndOfPathInstruction.Loop, 12, 2)]
    [InlineData(EndOfPathInstruction.Loop, -1, 9)]
    [InlineData(EndOfPathInstruction.Reverse, 12, 8)]
    [InlineData(EndOfPathInstruction.Reverse, 23, 3)]
    [InlineData(EndOfPathInstruction.Stop, 12, 10)]
    public void A_curve_ends_by_the_rule_it_is_given(EndOfPathInstruction end, float distance, float x)
    {
        var curve = _test.Add(new BezierPath { Anchors = [At(0, 0), At(3, 0), At(10, 0)] }, At(0, 5));

        AssertNear(At(x, 5), curve.PointAt(distance, end));
    }

    [Fact]
    public void A_closed_curve_through_four_points_is_nearly_a_circle()
    {
        var curve = _test.Add(new BezierPath { Anchors = [At(5, 0), At(0, 5), At(-5, 0), At(0, -5)], IsClosed = true });

        var quarter = curve.ClosestDistance(At(0, 9));

        // A true circle of radius 5 measures 31.4.
        Assert.InRange(curve.Length, 30.5f, 31.5f);
        AssertNear(At(0, 5), curve.PointAt(quarter));
        // The curve runs from (5, 0) over (0, 5) to (-5, 0), so at the top it heads along negative
        // X.
        AssertNear(-Vector3.Right, Vector3.Transform(Vector3.Forward, curve.RotationAt(quarter)));
    }
}
