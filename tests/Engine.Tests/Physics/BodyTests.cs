/*
 * Pushes bodies against walls, corners, gaps and growing furniture and checks their position after
 * a step or a run. Velocity is set once or changed on the way, the world is advanced, and the body
 * must neither sink into a solid nor jump. A body's radius is 0.35; limits such as 0.34 and 0.11
 * sit just off the exact values to leave room for rounding.
 */
using BistroLane.Engine.Physics;
using static BistroLane.Engine.Tests.Physics.Floor;

namespace BistroLane.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_body_slides_evenly_along_a_wall_of_many_pieces_and_rests_in_the_corner()
    {
        // The fronts line up at Z = 0.35, so the body touches them from the start and crosses the
        // joints between pieces while being pushed into them.
        for (var x = 0; x < 8; x++)
            _test.Box(x, 0.85f, 1, 1);
        _test.Box(7, 0, 1, 4);
        var body = _test.Add(new Body { Velocity = At(3, 4) });

        for (var frame = 1; frame <= 180; frame++)
        {
            _test.Step();
            // Speed 3 is 0.05 a step, so a snag on a joint shows up at once. The end wall's face
            // at 6.5 less the radius stops it at 6.15, in step 123.
            AssertNear(At(MathF.Min(frame * 0.05f, 6.15f), 0), body.Owner.Position, 0.002f);
        }
    }

    [Fact]
    public void A_body_rounds_a_corner_it_only_clips()
    {
        // Its near side is at X = 0.2, so a body heading straight up at X = 0 overlaps it by 0.15.
        _test.Box(1.2f, 2, 2, 1);
        var body = _test.Add(new Body { Velocity = At(0, 4) });

        _test.Run(1);

        // An unhindered run would reach 4, so rounding the corner may cost half a unit at most.
        Assert.InRange(body.Owner.Position.Z, 3.5f, 4);
    }

    [Theory]
    [InlineData(true, 0.3f, 60)]
    [InlineData(true, 0.6f, 60)]
    [InlineData(true, 0.5f, 75)]
    [InlineData(false, 0.5f, 60)]
    [InlineData(false, 0.2f, 75)]
    public void A_body_pushed_slantwise_along_a_row_slides_on_past_a_gap_too_narrow_for_it(
        bool round, float gap, float slant)
    {
        // Fronts in line along Z = 0, the second a round planter or a cupboard.
        _test.Box(-1, 0.5f, 2, 1);
        if (round)
            _test.Add(new CircleCollider { Radius = 0.5f }, At(gap + 0.5f, 0.5f));
        else
            _test.Box(gap + 0.5f, 0.5f, 1, 1);
        _test.Box(gap + 3, 0.5f, 3, 1);
        var heading = new Vector3(float.CosPi(slant / 180), 0, float.SinPi(slant / 180));
        var body = _test.Add(new Body { Velocity = heading * 5 }, At(-0.6f, -0.35f));

        for (var frame = 0; frame < 150; frame++)
        {
            var before = body.Owner.Position;
            _test.Step();
            // At speed 5 a step covers 0.083; more than 0.11 would be a jump out of a gap.
            AssertNear(before, body.Owner.Position, 0.11f);
            _test.AssertOutsideSolids(body.Owner.Position, 0.34f);
        }

        // The second front ends at gap + 1 and the third begins at gap + 1.5, so the body must
        // have passed the middle one and reached the last.
        Assert.True(body.Owner.Position.X > gap + 1.6f, $"Held at {body.Owner.Position}.");
    }

    [Fact]
    public void A_long_frame_does_not_carry_a_body_through_a_thin_wall()
    {
        _test.Box(0, 1, 5, 0.02f);
        var body = _test.Add(new Body { Velocity = At(0, 30) });

        // One tick carries the body 3 units, while the wall is 0.02 thick. Its face at 0.99 less
        // the radius gives 0.64.
        _test.World.Tick(0.1f);

        AssertNear(At(0, 0.64f), body.Owner.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void Furniture_that_appears_on_a_body_eases_it_out_on_its_own_side_of_the_wall(int framesToGrow)
    {
        _test.Box(-5, 0.45f, 10, 0.2f);
        _test.Box(5, 0.45f, 10, 0.2f);
        var body = _test.Add(new Body { Velocity = At(0, 4) });
        // Covers Z from -2.2 to 0.4, body included, and overlaps the wall. The shortest way out,
        // to Z = 0.75, leads through the wall, so the body has to leave by the back or a side.
        var counter = _test.Box(0, -0.9f, 5, 2.6f);

        for (var frame = 1; frame <= 90; frame++)
        {
            var before = body.Owner.Position;
            counter.Scaled(MathF.Min(1, (float)frame / framesToGrow));
            _test.Step();
            AssertNear(before, body.Owner.Position, 0.1f);
            Assert.True(body.Owner.Position.Z < 0.1f);
            // The push towards the wall lasts through the first steps of the growth; afterwards
            // the body moves just by being eased out.
            body.Velocity = frame < 20 ? body.Velocity : Vector3.Zero;
        }

        _test.AssertOutsideSolids(body.Owner.Position, 0.34f);
    }

    [Fact]
    public void A_body_that_blunders_about_a_furnished_room_never_sinks_in_or_jumps()
    {
        var random = new Random(5);
        _test.FurnishedRoom(random);
        var body = _test.Add(new Body(), _test.World.Navigation.NearestPoint(Vector3.Zero)!.Value);

        for (var frame = 0; frame < 3000; frame++)
        {
            var before = body.Owner.Position;
            // A new random heading every 40 steps, at speed 6 or 0.1 a step, close under the limit
            // of 0.11.
            if (frame % 40 == 0)
                body.Velocity = (At(random.Range(-17, 17), random.Range(-15, 15)) - before).Normalized * 6;
            _test.Step();
            AssertNear(before, body.Owner.Position, 0.11f);
            _test.AssertOutsideSolids(body.Owner.Position, 0.34f);
        }
    }
}
