/*
 * Sells the four stations and their workers as one long chain. SellStations makes a pair of signs
 * for each food, then has Climb sell station and worker in three steps of paired prices. What
 * Climb returns for one line is a condition of the next, along with the box that supplies it.
 */
using BistroLane.Content.Characters.Staff;
using BistroLane.Game.Config;
using static BistroLane.Content.Places.Burger.BurgerPlan;

namespace BistroLane.Content.Places.Burger;

/// <summary>
/// Four stations, one for each thing that is grilled or cut: the grills at the ends of the line, the boards at the
/// ends of the pass. Each one's line opens once its box is bought.
/// </summary>
public sealed partial class BurgerCatalogue
{
    /// <summary>
    /// Set by SellStations, which the constructor calls, and null before that.
    /// </summary>
    public Offer PattyStation { get; private set; } = null!;

    public Offer PattyWorker { get; private set; } = null!;

    public Offer TomatoStation { get; private set; } = null!;

    public Offer TomatoWorker { get; private set; } = null!;

    public Offer BaconStation { get; private set; } = null!;

    public Offer BaconWorker { get; private set; } = null!;

    public Offer OnionStation { get; private set; } = null!;

    public Offer OnionWorker { get; private set; } = null!;

    private void SellStations(
        BurgerFood food, DataUpgradeNode after, DataUpgradeNode tomato, DataUpgradeNode bacon, DataUpgradeNode onion)
    {
        // One picture serves all four worker signs, as the figure depends only on the place's
        // accents.
        var worker = Picture(() => StationWorkers.Figure(Look));
        PattyStation = Sign("PattyStation", Station(food.GrilledPatty, Look), LeftStationSign);
        PattyWorker = Sign("PattyWorker", worker, LeftWorkerSign);
        // Tomatoes reuse the sign spots of the patties, and onions those of the bacon. This works
        // because the later line of each pair waits for the earlier one.
        TomatoStation = Sign("TomatoStation", Station(food.TomatoSlices, Look), LeftStationSign);
        TomatoWorker = Sign("TomatoWorker", worker, LeftWorkerSign);
        BaconStation = Sign("BaconStation", Station(food.GrilledBacon, Look), RightStationSign);
        BaconWorker = Sign("BaconWorker", worker, RightWorkerSign);
        OnionStation = Sign("OnionStation", Station(food.OnionRings, Look), RightStationSign);
        OnionWorker = Sign("OnionWorker", worker, RightWorkerSign);

        // Patties wait only for the node passed as after, since no box of them is sold here. Their
        // steps add up to 425, and the later lines to 540, 685 and 780, so each station costs more
        // than the last.
        var patties = Climb(PattyStation, PattyWorker, [(40, 55), (50, 90), (65, 125)], after);
        var tomatoes = Climb(TomatoStation, TomatoWorker, [(60, 80), (60, 110), (85, 145)], patties, tomato);
        var rashers = Climb(BaconStation, BaconWorker, [(90, 105), (80, 140), (95, 175)], tomatoes, bacon);
        Climb(OnionStation, OnionWorker, [(105, 120), (90, 160), (110, 195)], rashers, onion);
    }
}
