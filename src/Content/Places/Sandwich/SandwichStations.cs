using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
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
        var cutting = level.CuttingBoard(board, staffOnly: true);
        level.WorkerStation(whole, cut, station, worker, cutting, storage);
        SandwichFlourishes.Hired(level, worker, cutting);
    }
}
