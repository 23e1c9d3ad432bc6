using BistroLane.Content.Furniture.WorkPlaces;
using static BistroLane.Content.Places.Burger.BurgerPlan;

namespace BistroLane.Content.Places.Burger;

/// <summary>
/// The grills at the ends of the line and the boards at the ends of the pass are the station workers' own; what they
/// make goes onto the storage tables at the pass's ends.
/// </summary>
internal static class BurgerStations
{
    public static void Build(Level level, BurgerFood food, BurgerCatalogue sale)
    {
        level.WorkerStation(
            food.Patty, food.GrilledPatty, sale.PattyStation, sale.PattyWorker,
            level.Grill(PattyStation, staffOnly: true), PattyStorage);
        level.WorkerStation(
            food.Tomato, food.TomatoSlices, sale.TomatoStation, sale.TomatoWorker,
            level.CuttingBoard(TomatoStation, staffOnly: true), TomatoStorage);
        level.WorkerStation(
            food.Bacon, food.GrilledBacon, sale.BaconStation, sale.BaconWorker,
            level.Grill(BaconStation, staffOnly: true), BaconStorage);
        level.WorkerStation(
            food.Onion, food.OnionRings, sale.OnionStation, sale.OnionWorker,
            level.CuttingBoard(OnionStation, staffOnly: true), OnionStorage);
    }
}
