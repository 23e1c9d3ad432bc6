using BistroLane.Content.Characters;
using BistroLane.Engine.Physics;
using BistroLane.Game.Characters.Workers;
using BistroLane.Playtest;
using Xunit.Abstractions;
using static BistroLane.Playtest.TownTours;

namespace BistroLane.Play.Tests.Places;

/// <summary>A cook pushed slantwise against anything slides along it, wherever there is room to.</summary>
public sealed class SlidingTests(ITestOutputHelper output)
{
    private const float Seconds = 0.3f;

    /// <summary>The least share of the way he has room for that a cook pushed along a side covers.</summary>
    private const float Moving = 0.05f;

    /// <summary>How far on a cook must have room to go straight along a side for a push along it to count.</summary>
    private const float Room = 0.3f;

    public static TheoryData<string> Scenes => ["Kiosk", "Sandwich", "Burger", "Beach", "Town"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_cook_pushed_slantwise_against_a_solid_slides_along_it_where_there_is_room(string scene)
    {
        using var game = scene == "Town"
            ? TestGame.In(PlaceId.Kiosk)
            : TestGame.In(Enum.Parse<PlaceId>(scene), allBought: true);
        if (scene == "Town")
            WalkToTown(game);

        var cook = game.The<PlayerWorker>();
        cook.Enabled = false;
        var solids = game.World.FindAll<Collider>()
            .Where(each => each.IsRunning && !each.IsTrigger && !each.IsMobile).ToList();
        var probes = Probes(solids).Where(probe => FreeAlong(solids, probe.At, Vector3.Zero, 0) >= 0).ToList();
        var stuck = new List<string>();
        var tried = 0;
        foreach (var slant in (float[])[30, 60])
        {
            foreach (var way in (float[])[1, -1])
            {
                var trials = probes.Select(probe => (Probe: probe, Room: FreeAlong(solids, probe.At, probe.Along * way, 1.2f)))
                    .Where(trial => trial.Room >= Room).ToList();
                var bodies = trials.Select(trial => Push(cook.Owner.Parent!, trial.Probe, way, slant)).ToList();
                game.Run(Seconds);
                var along = PlayerCharacter.Speed * Seconds * float.CosPi(slant / 180);
                foreach (var ((probe, room), body) in trials.Zip(bodies))
                {
                    // It may round the end of what it slides along, or stop at the mouth of a gap too narrow for it, but
                    // it is never held fast where it has room to go on.
                    var slid = Vector3.Dot(body.Owner.Position.Flat - probe.At, probe.Along * way);
                    if (slid < Moving * MathF.Min(room, along))
                        stuck.Add($"{probe.Solid.Owner} at {probe.At} going {probe.Along * way} slant {slant}: {slid:0.00}");
                    body.Owner.Destroy();
                }

                tried += trials.Count;
                game.Step();
            }
        }

        output.WriteLine($"{scene}: {tried - stuck.Count} of {tried} pushes slid");
        foreach (var each in stuck)
            output.WriteLine(each);
        Assert.Empty(stuck);
    }

    private static Body Push(SceneObject scene, (Collider Solid, Vector3 At, Vector3 Along, Vector3 Out) probe, float way, float slant)
    {
        var direction = probe.Along * way * float.CosPi(slant / 180) - probe.Out * float.SinPi(slant / 180);
        var body = new Body { Velocity = direction * PlayerCharacter.Speed };
        scene.Attach(new SceneObject("Probe").With(body).At(probe.At));
        return body;
    }

    /// <summary>Points just off the outline of every solid, with the way along the outline there and the way out.</summary>
    private static IEnumerable<(Collider Solid, Vector3 At, Vector3 Along, Vector3 Out)> Probes(List<Collider> solids)
    {
        const float Off = PlayerCharacter.Reach + 0.02f;
        foreach (var solid in solids)
        {
            var centre = solid.Owner.Position.Flat;
            for (var i = 0; i < 16; i++)
            {
                var outward = Vector3.Transform(Vector3.Forward, Angles.Yaw(22.5f * i));
                var distance = 0f;
                while (solid.DistanceTo(centre + outward * distance) < Off && distance < 40)
                    distance += 0.01f;
                var at = centre + outward * distance;
                var (dx, dz) = (Slope(solid, at, Vector3.UnitX), Slope(solid, at, Vector3.UnitZ));
                var normal = new Vector3(dx, 0, dz).Normalized;
                if (distance < 40 && normal != Vector3.Zero)
                    yield return (solid, at, Vector3.Cross(Vector3.Up, normal), normal);
            }
        }
    }

    private static float Slope(Collider solid, Vector3 at, Vector3 axis) =>
        solid.DistanceTo(at + axis * 0.005f) - solid.DistanceTo(at - axis * 0.005f);

    /// <summary>How far a cook standing at a point could go straight on, up to a length; -1 where he cannot stand.</summary>
    private static float FreeAlong(List<Collider> solids, Vector3 at, Vector3 way, float length)
    {
        var free = -1f;
        for (var along = 0f; along <= length + 0.001f; along += 0.05f)
        {
            if (solids.Any(solid => solid.DistanceTo(at + way * along) < PlayerCharacter.Reach - 0.01f))
                break;
            free = along;
        }

        return free;
    }
}
