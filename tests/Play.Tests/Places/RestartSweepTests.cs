using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Progression.Rewards;
using BistroLane.Game.UI.Effects;
using BistroLane.Playtest;
using BistroLane.Playtest.Playing;

namespace BistroLane.Play.Tests.Places;

// A class to each place, as each sweep takes a minute or more and classes run side by side.
public sealed class SandwichRestartSweepTests() : RestartSweepTests(PlaceId.Sandwich, seed: 4);

public sealed class BurgerRestartSweepTests() : RestartSweepTests(PlaceId.Burger, seed: 1);

public sealed class BeachRestartSweepTests() : RestartSweepTests(PlaceId.Beach, seed: 4);

public abstract class RestartSweepTests(PlaceId place, int seed)
{
    /// <summary>
    /// Grows a place from nothing to full as a player would, quitting and coming back after every round of shopping:
    /// each time the place must come back as it was left, with the same things out, the same looks and the same signs.
    /// </summary>
    [Fact]
    public void Every_restart_on_the_way_to_a_full_place_shows_what_was_bought_with_its_looks()
    {
        using var game = TestGame.In(place, seed: seed);
        var restarts = 0;
        for (var shift = 0; shift < 40 && game.The<LevelProgress>().GetPercentUpgrade() < 100; shift++)
        {
            var autopilot = new Autopilot(game);
            autopilot.PlayShift();
            if (autopilot.Shop() == 0)
                continue;

            // Let growing things settle, as they do while a player walks away.
            game.Run(3);
            var before = Furnishing(game);
            game.Restart();
            game.Run(3);
            var after = Furnishing(game);

            Assert.Equal(before.Keys.Order(), after.Keys.Order());
            Assert.All(before, seen => Assert.True(
                after[seen.Key] == seen.Value,
                $"after restart {restarts + 1}, {seen.Key} was {seen.Value} and came back {after[seen.Key]}"));
            restarts++;
        }

        Assert.Equal(100, game.The<LevelProgress>().GetPercentUpgrade());
        Assert.InRange(restarts, 10, 40);
    }

    /// <summary>What a player sees of the purchases: every work place, worker, sign and look that is out, and where.</summary>
    private static Dictionary<string, string> Furnishing(HeadlessGame game)
    {
        Dictionary<string, string> seen = [];
        void Note(SceneObject thing, string what = "", bool standsStill = true)
        {
            var at = thing.Position;
            var where = standsStill ? $" at ({at.X:0.0}, {at.Z:0.0})" : "";
            seen[$"{thing}#{thing.SiblingIndex}"] = $"{(thing.IsActiveInHierarchy ? "out" : "away")}{where} {what}";
        }

        // Money on the floor comes and goes with play.
        var pickUps = game.World.FindAll<BaseReward>(includeInactive: true);
        foreach (var zone in game.World.FindAll<BaseInteraction>(includeInactive: true))
        {
            if (!pickUps.Exists(pickUp => zone.Owner.IsWithin(pickUp.Owner)))
            {
                Note(zone.Owner, zone is PopupInteraction sign ? $"price {sign.CashPrice}" : "", !Walks(zone.Owner));
            }
        }

        foreach (var staff in game.World.FindAll<Worker>(includeInactive: true))
        {
            if (staff is WaiterWorker or PassiveWorker or RobotVacuum)
                Note(staff.Owner, staff.GetType().Name, standsStill: false);
        }

        foreach (var thing in game.World.FindAll<ViewObjectAfterUpgrade>(includeInactive: true))
        {
            foreach (var (index, look) in thing.ViewObjects)
                Note(look, $"look {index}");
        }

        foreach (var swap in game.World.FindAll<EnableObjectAfterUpgrade>(includeInactive: true))
        {
            foreach (var thing in swap.EnabledObjects.Concat(swap.DisableObjects))
                Note(thing, standsStill: !Walks(thing));
        }

        return seen;
    }

    private static bool Walks(SceneObject thing) => thing.Components.Any(part => part is Worker);
}
