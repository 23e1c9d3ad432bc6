using BistroLane.Content.Characters.Staff;
using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.UI.Effects;
using static BistroLane.Content.Places.Sandwich.SandwichPlan;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>The two ends of the kitchen, where station workers cut for the storage tables on the island.</summary>
internal static class SandwichStations
{
    public static void Build(Level level, SandwichFood food, SandwichCatalogue sale)
    {
        Station(level, food.Tomato, food.TomatoSlices, sale.TomatoStation, sale.TomatoWorker, TomatoStation, TomatoStorage);
        Station(level, food.Avocado, food.AvocadoSlices, sale.AvocadoStation, sale.AvocadoWorker, AvocadoStation, AvocadoStorage);
    }

    private static void Station(
        Level level, BoxedIngredient whole, Ingredient cut, Offer station, Offer worker, Spot board, Spot storage)
    {
        var box = level.All<SpawnerInteraction>().Find(each => each.Setup.Resource == (ResourceType)whole)!;
        var table = Later(level, station, level.StorageTable(cut, station, storage));

        // The board is the worker's own, and comes with it.
        var cutting = Later(level, worker, level.CuttingBoard(board, staffOnly: true));
        SandwichFlourishes.Hired(level, worker, cutting);
        level.StationWorker(worker, box, cutting, table);
    }

    /// <summary>The room keeps the place with a counter of its own, which gives way to the thing.</summary>
    private static T Later<T>(Level level, SaveDataNode node, T thing)
        where T : Component
    {
        var at = thing.Owner.Position;
        SceneObject[] meanwhile =
            [.. level.Root.Find("Room")!.Children.Where(piece => Vector3.Distance(piece.Position, at) < 0.01f)];
        level.AppearsWith(node, thing);
        level.Controllers.Add(new EnableObjectAfterUpgrade { SaveDataNode = node, DisableObjects = meanwhile });
        return thing;
    }
}
