/*
 * Walks the paths a cook could take between work places and fails if one touches the tool stand's
 * trigger. For each place, on the opening floor and on the bought-up one, the test gathers the
 * player's start and the zones' standing points, then asks the navigation for a path between each
 * ordered pair. Brushed samples such a path in short steps, and Rim turns each sample into a ring
 * as wide as the player's reach. Touches are collected by name, so one failure lists them
 * together.
 */
using BistroLane.Content.Characters;
using BistroLane.Engine.Navigation;
using BistroLane.Engine.Physics;
using BistroLane.Game.Interactions;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Places;

/// <summary>
/// The stand hands its tool to an empty-handed cook who brushes it, and a cook with a broom takes no food, so it must
/// stand off every way between two work places.
/// </summary>
public sealed class ToolStandTests
{
    private const float Step = 0.1f;

    [Theory]
    [InlineData(PlaceId.Sandwich)]
    [InlineData(PlaceId.Burger)]
    [InlineData(PlaceId.Beach)]
    public void No_way_between_two_work_places_brushes_the_tool_stand(PlaceId place)
    {
        foreach (var allBought in (bool[])[false, true])
        {
            using var game = TestGame.In(place, allBought: allBought);
            var stand = game.The<CleaningItemInteraction>();
            var triggers = stand.Owner.FindAll<Collider>().Where(collider => collider.IsTrigger).ToList();
            List<(string Name, Vector3 At)> ends =
            [
                ("the start", game.Place.PlayerStart.Position),
                .. game.World.FindAll<BaseInteraction>()
                    .Where(zone => zone is not (CleaningItemInteraction or DirtyInteraction or PopupInteraction
                        or LocationChangeInteraction))
                    .Select(zone => (zone.Owner.Name, zone.AiPosition.Position)),
            ];

            List<string> brushes = [];
            var path = new NavPath();
            foreach (var from in ends)
            {
                foreach (var to in ends)
                {
                    // Zones may share a standing point, and a pair with no path between them has
                    // nothing to test. The one NavPath is reused, so it must be read before the
                    // next call.
                    if (from.At == to.At || !game.World.Navigation.CalculatePath(from.At, to.At, path))
                        continue;
                    if (Brushed(path, triggers) is { } at)
                        brushes.Add($"{from.Name} to {to.Name}, at {at:F1}");
                }
            }

            Assert.True(brushes.Count == 0, $"{(allBought ? "Bought up" : "At the start")}: {string.Join("; ", brushes)}");
        }
    }

    private static Vector3? Brushed(NavPath path, List<Collider> triggers)
    {
        for (var i = 1; i < path.Corners.Count; i++)
        {
            var (a, b) = (path.Corners[i - 1], path.Corners[i]);
            // Rounding up keeps samples no further apart than Step: a leg of 0.25 gets 3 steps and
            // 4 points, both corners included. A leg of no length gets 0 steps, where Math.Max
            // prevents dividing by zero.
            var steps = (int)MathF.Ceiling(Vector3.Distance(a, b) / Step);
            for (var s = 0; s <= steps; s++)
            {
                var point = Vector3.Lerp(a, b, (float)s / Math.Max(1, steps));
                if (triggers.Any(trigger => Rim(point).Any(trigger.Covers)))
                    return point;
            }
        }

        return null;
    }

    /// <summary>
    /// Twelve points, 30 degrees apart, stand for the cook's outline, since his edge meets a
    /// trigger before his centre does.
    /// </summary>
    private static IEnumerable<Vector3> Rim(Vector3 centre) => Enumerable.Range(0, 12)
        .Select(i => centre + Vector3.Transform(Vector3.Forward, Angles.Yaw(30 * i)) * PlayerCharacter.Reach);
}
