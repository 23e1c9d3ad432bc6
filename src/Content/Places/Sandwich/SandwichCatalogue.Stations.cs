using BistroLane.Content.Characters.Staff;
using BistroLane.Content.Food;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Config;
using static BistroLane.Content.Places.Sandwich.SandwichPlan;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>
/// A station at each end of the kitchen: its storage table first, then the worker who fills it. The two climb in
/// turn, the table in what it holds and the worker in speed.
/// </summary>
public sealed partial class SandwichCatalogue
{
    public Offer TomatoStation { get; private set; } = null!;

    public Offer TomatoWorker { get; private set; } = null!;

    public Offer AvocadoStation { get; private set; } = null!;

    public Offer AvocadoWorker { get; private set; } = null!;

    private void SellStations(SandwichFood food, DataUpgradeNode after, DataUpgradeNode avocado)
    {
        var worker = Picture(() => StationWorkers.Figure(Look));
        TomatoStation = Sign("TomatoStation", Station(food.TomatoSlices), TomatoStationSign);
        TomatoWorker = Sign("TomatoWorker", worker, TomatoWorkerSign);
        AvocadoStation = Sign("AvocadoStation", Station(food.AvocadoSlices), AvocadoStationSign);
        AvocadoWorker = Sign("AvocadoWorker", worker, AvocadoWorkerSign);

        var tomato = Climb(TomatoStation, TomatoWorker, [(50, 70), (60, 120), (90, 170)], after);
        Climb(AvocadoStation, AvocadoWorker, [(130, 150), (100, 200), (140, 250)], tomato, avocado);
    }

    /// <param name="prices">For each level, the station's price and then the worker's.</param>
    /// <returns>The worker's last level, so that one station's line at a time is on offer.</returns>
    private DataUpgradeNode Climb(
        Offer station, Offer worker, (float Station, float Worker)[] prices, params DataUpgradeNode[] after)
    {
        var built = Sell(station, prices[0].Station, points: 2, after);
        var hired = Sell(worker, prices[0].Worker, points: 3, built);
        built = Sell(station, prices[1].Station, points: 1, hired);
        var quicker = Sell(worker, prices[1].Worker, points: 1, built);
        built = Sell(station, prices[2].Station, points: 1, quicker);
        return Sell(worker, prices[2].Worker, points: 1, built);
    }

    private static Sprite Station(Ingredient slices) =>
        Picture(() => StationModels.Storage(slices.Look, Look));
}
