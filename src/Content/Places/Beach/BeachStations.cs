/*
 * Gives the beach its four staffed stations, each tying a raw food and its prepared form to the
 * two offers that sell the station and its worker, a staff-only workplace and a storage spot.
 */
using BistroLane.Content.Furniture.WorkPlaces;
using static BistroLane.Content.Places.Beach.BeachPlan;

namespace BistroLane.Content.Places.Beach;

/// <summary>Grill workers at the kitchen's left and board workers at its right, each filling a table on the bar.</summary>
internal static class BeachStations
{
    public static void Build(Level level, BeachFood food, BeachCatalogue sale)
    {
        level.WorkerStation(food.Fish, food.GrilledFish, sale.FishStation, sale.FishWorker,
            level.Grill(FishStation, staffOnly: true), FishStorage);
        level.WorkerStation(food.Shrimp, food.GrilledShrimp, sale.ShrimpStation, sale.ShrimpWorker,
            level.Grill(ShrimpStation, staffOnly: true), ShrimpStorage);
        // Fruit is cut, not grilled, so these two get boards; food, offers, workplace and storage
        // must all name one fruit.
        level.WorkerStation(food.Pineapple, food.PineappleChunks, sale.PineappleStation, sale.PineappleWorker,
            level.CuttingBoard(PineappleStation, staffOnly: true), PineappleStorage);
        level.WorkerStation(food.Mango, food.MangoSlices, sale.MangoStation, sale.MangoWorker,
            level.CuttingBoard(MangoStation, staffOnly: true), MangoStorage);
    }
}
