using BistroLane.Content.Characters.Staff;
using BistroLane.Game.Config;
using static BistroLane.Content.Places.Beach.BeachPlan;

namespace BistroLane.Content.Places.Beach;

/// <summary>
/// Four stations, two grills on the left and two boards on the right: each its storage table first, then the worker
/// who fills it. The two sides climb at once, the table in what it holds and the worker in speed.
/// </summary>
public sealed partial class BeachCatalogue
{
    public Offer FishStation { get; private set; } = null!;

    public Offer FishWorker { get; private set; } = null!;

    public Offer ShrimpStation { get; private set; } = null!;

    public Offer ShrimpWorker { get; private set; } = null!;

    public Offer PineappleStation { get; private set; } = null!;

    public Offer PineappleWorker { get; private set; } = null!;

    public Offer MangoStation { get; private set; } = null!;

    public Offer MangoWorker { get; private set; } = null!;

    private void SellStations(BeachFood food, DataUpgradeNode grills, DataUpgradeNode boards, DataUpgradeNode mango)
    {
        var worker = Picture(() => StationWorkers.Figure(Look));
        FishStation = Sign("FishStation", Station(food.GrilledFish, Look), FishStationSign);
        FishWorker = Sign("FishWorker", worker, FishWorkerSign);
        ShrimpStation = Sign("ShrimpStation", Station(food.GrilledShrimp, Look), ShrimpStationSign);
        ShrimpWorker = Sign("ShrimpWorker", worker, ShrimpWorkerSign);
        PineappleStation = Sign("PineappleStation", Station(food.PineappleChunks, Look), PineappleStationSign);
        PineappleWorker = Sign("PineappleWorker", worker, PineappleWorkerSign);
        MangoStation = Sign("MangoStation", Station(food.MangoSlices, Look), MangoStationSign);
        MangoWorker = Sign("MangoWorker", worker, MangoWorkerSign);

        var fish = Climb(FishStation, FishWorker, [(45, 60), (50, 95), (70, 130)], grills);
        Climb(ShrimpStation, ShrimpWorker, [(85, 110), (80, 145), (110, 190)], fish);
        var pineapple = Climb(PineappleStation, PineappleWorker, [(50, 65), (60, 100), (80, 140)], boards);
        Climb(MangoStation, MangoWorker, [(100, 115), (85, 150), (115, 195)], pineapple, mango);
    }
}
