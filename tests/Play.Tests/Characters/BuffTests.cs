using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Characters;

public sealed class BuffTests
{
    /// <summary>Every buff a grown place earns helps the player: staff work quicker and walk faster, clients wait
    /// longer and food sells dearer.</summary>
    [Theory]
    [InlineData(PlaceId.Sandwich)]
    [InlineData(PlaceId.Burger)]
    [InlineData(PlaceId.Beach)]
    public void Every_buff_a_grown_place_earns_is_to_the_players_good(PlaceId place)
    {
        using var game = TestGame.In(place, allBought: true);
        var progress = game.World.Find<LevelProgress>()!;
        var staff = game.World.FindAll<Worker>(includeInactive: true).Where(each => each is not PlayerWorker).ToList();
        var setups = game.World.FindAll<BaseInteraction>(includeInactive: true)
            .Select(zone => zone.GetBaseInteractionSetup()).Distinct().ToList();

        // The robot vacuum takes no buff.
        var buffed = staff.Where(each => each.WorkerSetup.InteractionBuffType != BuffType.None).ToList();
        Assert.NotEmpty(buffed);
        foreach (var worker in buffed)
        {
            var raw = setups.Select(worker.WorkerSetup.GetInteractionTime).Sum();
            Assert.True(setups.Select(worker.GetInteractionTime).Sum() < raw, $"{worker.Owner.Name} works no quicker");
            Assert.True(
                worker.GetMoveSpeed() > worker.WorkerSetup.GetMoveSpeed() * worker.SpeedCoefficient,
                $"{worker.Owner.Name} walks no faster");
        }

        // Both are percentages added to what they raise.
        Assert.True(progress.GetBonusPercentForBuffType(BuffType.ClientTimeWait) > 0);
        Assert.True(progress.GetBonusPercentForBuffType(BuffType.PriceIngredients) > 0);
    }
}
