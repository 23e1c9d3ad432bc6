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

    private static Sprite Station(Ingredient slices) =>
        Picture(() => StationModels.Storage(slices.Look, Look));
}
