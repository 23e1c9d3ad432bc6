using BistroLane.Content.Characters;
using BistroLane.Engine.Physics;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression.Rewards;
using BistroLane.Playtest;
using Xunit.Abstractions;

namespace BistroLane.Play.Tests.Places;

/// <summary>A person stops where a work place looks reached, which is seldom on its stand point.</summary>
public sealed class StoppingShortTests(ITestOutputHelper output)
{
    private const float Short = 0.4f;

    [Theory]
    [MemberData(nameof(FloorPlanTests.PlacesBothWays), MemberType = typeof(FloorPlanTests))]
    public void A_cook_who_stops_short_of_a_work_place_or_at_its_end_is_at_that_place_alone(
        PlaceId place, bool allBought)
    {
        using var game = TestGame.In(place, allBought: allBought);
        var cook = game.Player.Worker;

        // Money, dirt and signs underfoot are not what the cook came for.
        foreach (var spawner in game.World.FindAll<RewardSpawner>())
            spawner.Enabled = false;
        foreach (var other in game.World.FindAll<BaseInteraction>().Where(zone => !IsWorkPlace(zone)))
            other.Owner.Active = false;

        var zones = game.World.FindAll<BaseInteraction>().Where(IsWorkPlace).ToList();
        var solids = game.World.FindAll<Collider>()
            .Where(each => each.IsRunning && !each.IsTrigger && !each.IsMobile).ToList();
        var (stops, misses) = (0, new List<string>());
        foreach (var zone in zones)
        {
            var others = zones.Where(other => other != zone).SelectMany(Bodies).Except(Bodies(zone)).ToList();
            foreach (var (at, facing, shortBy) in Stops(zone))
            {
                // Where the cook cannot stand, or is as near another place's body, it is not this place's to answer.
                if (solids.Any(solid => Rim(at, PlayerCharacter.Reach - 0.01f).Any(solid.Covers))
                    || others.Any(body => Rim(at, PlayerCharacter.Reach + shortBy + 0.05f).Any(body.Covers)))
                {
                    continue;
                }

                cook.Owner.Position = at;
                cook.Face(facing);
                game.Run(0.05f);
                stops++;
                if (cook.PlaceAt() is var found && found != zone)
                    misses.Add($"{zone.Owner} from {at - zone.Owner.Position.Flat} facing {facing}: {found?.Owner}");
            }
        }

        output.WriteLine($"{place}, all bought {allBought}: {stops - misses.Count} of {stops} stops answered");
        Assert.Empty(misses);
    }

    private static bool IsWorkPlace(BaseInteraction zone) => zone is SpawnerInteraction or TableInteraction
        or CutTransformerInteraction or CookTransformerInteraction or TrashInteraction or ClientTableInteraction
        or CashInteraction or CleaningItemInteraction;

    /// <summary>
    /// Where a cook may come to rest before a work place, from touching it to a little short: along its front, and at
    /// its ends, facing it or a little aside as he walked in. A place on a shared belt is used from its own length.
    /// </summary>
    private static IEnumerable<(Vector3 At, Vector3 Facing, float ShortBy)> Stops(BaseInteraction zone)
    {
        var bodies = Bodies(zone);
        var centre = zone.Owner.Position.Flat;
        var front = (zone.AiPosition.Position - zone.Owner.Position).Flat.Normalized;
        var side = Vector3.Cross(Vector3.Up, front);
        var ownBody = bodies[0].Owner == zone.Owner;
        var span = ownBody ? Edge(bodies, centre, side) : OwnLength(zone) / 2;
        for (var shortBy = 0f; shortBy <= Short + 0.001f; shortBy += 0.1f)
        {
            var gap = PlayerCharacter.Reach + shortBy;
            for (var along = -1f; along <= 1.001f; along += 0.5f)
            {
                var from = centre + side * (along * span * 0.98f);
                foreach (var turn in (float[])[-80, -40, 0, 40, 80])
                {
                    var facing = Vector3.Transform(-front, Angles.Yaw(turn));
                    yield return (from + front * (Edge(bodies, from, front) + gap), facing, shortBy);
                }
            }

            if (!ownBody)
                continue;

            foreach (var end in (Vector3[])[side, -side])
                yield return (centre + end * (Edge(bodies, centre, end) + gap), -end, shortBy);
        }
    }

    /// <summary>What stands in the way at a work place: its own solids, or those of what it is part of.</summary>
    private static List<Collider> Bodies(BaseInteraction zone)
    {
        var own = zone.Owner.Components.OfType<Collider>().Where(each => !each.IsTrigger).ToList();
        return own is [_, ..] ? own : [.. zone.Owner.Parent!.Components.OfType<Collider>().Where(each => !each.IsTrigger)];
    }

    /// <summary>How far a point inside goes along a direction before it is out of the solids.</summary>
    private static float Edge(List<Collider> bodies, Vector3 from, Vector3 direction)
    {
        var distance = 0f;
        while (bodies.Any(body => body.Covers(from + direction * distance)))
            distance += 0.01f;
        return distance;
    }

    /// <summary>The length of belt that a slot's front volume was made for.</summary>
    private static float OwnLength(BaseInteraction zone) =>
        zone.Owner.Components.OfType<BoxCollider>().First(each => each.IsTrigger).Size.X
        - 0.4f + 2 * PlayerCharacter.Reach;

    private static IEnumerable<Vector3> Rim(Vector3 centre, float radius) => Enumerable.Range(0, 24)
        .Select(i => centre + Vector3.Transform(Vector3.Forward, Angles.Yaw(15 * i)) * radius);
}
