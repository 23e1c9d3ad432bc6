using BistroLane.Content.Places.Sandwich;
using BistroLane.Game.Framework;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Interactions;

/// <summary>Dirt, the tool stand and the robot in the shipped deli.</summary>
public sealed class CleaningTests
{
    private const string Cleaning = "SandwichVacuum";

    [Fact]
    public void Dirt_grows_and_the_cook_sweeps_it_away_with_the_broom_from_the_stand()
    {
        using var game = TestGame.In(PlaceId.Sandwich);
        var spot = Dirt(game)[0];
        game.RunUntil(() => spot.DirtyCompleted, seconds: 150);
        var cleared = 0;
        Core.Instance.SignalBusService.Subscribe<ClearFloorTaskSignal>(_ => cleared++, game.World.Lifetime);

        game.Player.Use(Stand(game));
        Assert.True(game.Player.Worker.Inventory.Items.ContainsKey(game.Chain.Chores.Broom));

        game.Player.WalkTo(spot.Owner.Position);
        game.Run(2.5f);

        Assert.Equal(0, spot.Opacity);
        Assert.Equal(1, cleared);
    }

    private static List<DirtyInteraction> Dirt(TestGame game) => game.World.FindAll<DirtyInteraction>();

    private static CleaningItemInteraction Stand(TestGame game) => game.The<CleaningItemInteraction>();
}
