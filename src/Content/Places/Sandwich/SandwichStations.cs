using BistroLane.Content.Furniture.WorkPlaces;
using static BistroLane.Content.Places.Sandwich.SandwichPlan;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>The two ends of the kitchen, where station workers cut for the storage tables on the island.</summary>
internal static class SandwichStations
{
    public static void Build(Level level, SandwichFood food, SandwichCatalogue sale)
    {
        level.StaffedStation(
            food.Tomato, food.TomatoSlices, sale.TomatoStation, sale.TomatoWorker,
            () => level.CuttingBoard(TomatoStation, staffOnly: true), TomatoStorage);
        level.StaffedStation(
            food.Avocado, food.AvocadoSlices, sale.AvocadoStation, sale.AvocadoWorker,
            () => level.CuttingBoard(AvocadoStation, staffOnly: true), AvocadoStorage);
    }
}
