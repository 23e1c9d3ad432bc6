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

        var fish = Climb(FishStation, FishWorker, [(60, 80), (70, 130), (100, 180)], grills);
        Climb(ShrimpStation, ShrimpWorker, [(120, 150), (110, 200), (150, 260)], fish);
        var pineapple = Climb(PineappleStation, PineappleWorker, [(70, 90), (80, 140), (110, 190)], boards);
        Climb(MangoStation, MangoWorker, [(140, 160), (120, 210), (160, 270)], pineapple, mango);
    }
}
