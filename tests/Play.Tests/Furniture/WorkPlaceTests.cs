/*
 * Plays short games in the sandwich place, furnished by the tests themselves, to pin down which
 * ingredient box serves a standing cook, when the bin's effect ends and how a table tied to a
 * level appears. A test hands a furnish callback to TestGame.In, moves the player or upgrades a
 * graph node, lets game time run and then reads the inventory or the world. RowOfBoxes lays out
 * the bread, cheese and ham boxes that the box tests share.
 */
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Places;
using BistroLane.Content.Places.Sandwich;
using BistroLane.Engine.Particles;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions;
using BistroLane.Playtest;

namespace BistroLane.Play.Tests.Furniture;

public sealed class WorkPlaceTests
{
    [Fact]
    public void Walking_past_a_row_of_boxes_takes_nothing()
    {
        using var game = TestGame.In(PlaceId.Sandwich, furnish: RowOfBoxes);

        // The player starts at x = -5 and ends at x = 5, so the walk passes the boxes at -1.5, 0
        // and 1.5 and stops 3.5 beyond the last one.
        game.Player.WalkTo(new Vector3(5, 0, -1.1f));
        game.Run(1);

        Assert.True(game.Player.Worker.Inventory.IsEmpty);
    }

    /// <summary>
    /// With boxes 1.5 apart, the borders between them lie at x = -0.75 and 0.75. At 0.55 the cheese
    /// box is 0.55 away and the ham box 0.95, so cheese is taken; at 1 the distances are 1 and 0.5,
    /// so ham is.
    /// </summary>
    [Theory]
    [InlineData(-1.9f, "SandwichBread")]
    [InlineData(-0.55f, "SandwichCheese")]
    [InlineData(0.55f, "SandwichCheese")]
    [InlineData(1, "SandwichHam")]
    public void Stopping_side_on_takes_from_the_nearest_box(float x, string taken)
    {
        using var game = TestGame.In(PlaceId.Sandwich, furnish: RowOfBoxes);

        game.Player.WalkTo(new Vector3(x, 0, -1.1f));
        game.Run(1);

        Assert.Equal(taken, Assert.Single(game.Player.Worker.Inventory.Items).Key.KeyResourceType);
    }

    [Fact]
    public void Halfway_between_two_boxes_the_one_with_something_to_give_serves_and_alone_while_the_cook_stands()
    {
        // Spaced as the kiosk's crates are, with a little more room between them than this row.
        using var game = TestGame.In(PlaceId.Sandwich, furnish: level => RowOfBoxes(level, apart: 1.7f));
        var hands = game.Player.Worker.Inventory;
        hands.Add(game.Chain.Sandwich.Food.Cheese, 1);

        // Set down a shade nearer the cheese box, which gives no second cheese, facing the row.
        var cook = game.Player.Worker;
        // The ham box stands at x = 1.7, so from 0.82 it is 0.88 away along the row and the cheese
        // box 0.82. The ham can only come if the nearer box is passed over.
        cook.Owner.Position = new Vector3(0.82f, 0, -1.1f);
        cook.Face(Vector3.Forward);
        game.Run(2);
        Assert.Equal(["SandwichCheese", "SandwichHam"], Kinds(hands));

        // Emptied where it stands, the cook is served again by the box that served him, and not by its neighbour.
        hands.Clear();
        game.Run(2);
        Assert.Equal(["SandwichHam"], Kinds(hands));
    }

    [Fact]
    public void A_bin_stops_puffing_once_the_rubbish_is_gone()
    {
        using var game = TestGame.In(PlaceId.Sandwich, furnish: level => level.Bin((0, 3)));
        game.Player.Worker.Inventory.Add(game.Chain.Sandwich.Food.Bread, 1);

        game.Player.Use(game.The<TrashInteraction>());
        game.Run(4);

        Assert.True(game.Player.Worker.Inventory.IsEmpty);
        Assert.DoesNotContain(game.World.FindAll<ParticleSystem>(), effect => effect.IsAlive);
    }

    [Fact]
    public void A_thing_appears_at_its_own_level_at_full_size_and_is_there_after_a_restart()
    {
        using var game = TestGame.In(PlaceId.Sandwich, furnish: level =>
        {
            var table = level.AppearsWith(level.Place.Graph.Thing("Late"), level.PlainTable((0, 4)), atLevel: 2);
            Assert.False(table.Owner.Active);
        });
        var node = game.Place.Graph.Nodes.Single(each => each.KeyInteraction == "Late");

        // The table waits for level 2, so the first upgrade must bring neither the table nor its
        // effect.
        node.Upgrade();
        Assert.Null(game.World.Find<TableInteraction>());
        Assert.DoesNotContain(game.World.FindAll<ParticleSystem>(), effect => effect.IsAlive);

        node.Upgrade();
        Assert.Contains(game.World.FindAll<ParticleSystem>(), effect => effect.IsAlive);
        game.Run(0.1f);
        // This upgrade lands 0.1 seconds into the appearance, which must still end at full scale.
        node.Upgrade();
        game.Run(1);
        Assert.Equal(Vector3.One, game.The<TableInteraction>().Owner.LocalScale);

        game.Restart();
        Assert.Equal(Vector3.One, game.The<TableInteraction>().Owner.LocalScale);
    }

    private static IEnumerable<string> Kinds(Inventory hands) =>
        hands.Items.Keys.Select(kind => kind.KeyResourceType).Order();

    private static void RowOfBoxes(Level level) => RowOfBoxes(level, apart: 1.5f);

    private static void RowOfBoxes(Level level, float apart)
    {
        var food = (SandwichFood)level.Place.Food;
        level.Player.At(-5, 0, -1.1f);
        level.IngredientBox(food.Bread, (-apart, 0));
        level.IngredientBox(food.Cheese, (0, 0));
        level.IngredientBox(food.Ham, (apart, 0));
    }
}
