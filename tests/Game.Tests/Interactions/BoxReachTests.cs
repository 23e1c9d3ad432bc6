using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Game.Interactions;
using BistroLane.Playtest;

namespace BistroLane.Game.Tests.Interactions;

/// <summary>Where a cook who walks up to a box is served by it: as far as the cook looks to be at it, no further.</summary>
public sealed class BoxReachTests
{
    [Theory]
    [InlineData(0, -1.8f, true)]
    [InlineData(0, -2.15f, false)]
    [InlineData(0.75f, -1.3f, true)]
    [InlineData(1.05f, -1.3f, false)]
    public void A_cook_a_step_short_of_a_box_or_past_its_corner_still_takes_from_it(float x, float z, bool takes)
    {
        SpawnerInteraction box = null!;
        using var game = TestGame.In(PlaceId.Sandwich, furnish: level =>
        {
            var bread = level.Place.Food.Ingredients.OfType<BoxedIngredient>().First();
            box = level.IngredientBox(bread, level.Player.Position + new Vector3(0, 0, 5));
        });

        // Straight at the box from in front of it, as a newcomer comes up to it.
        var spot = box.Owner.Position + new Vector3(x, 0, z);
        game.Player.WalkTo(spot - new Vector3(0, 0, 2));
        game.Player.WalkTo(spot);
        game.Run(2);

        Assert.Equal(takes, game.Player.Worker.Inventory.Items.ContainsKey(box.Setup.Resource));
    }
}
