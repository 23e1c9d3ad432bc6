namespace BistroLane.Content.Places.Sandwich;

/// <summary>Where things go in the finished deli: the kitchen at the back, an island, then dining.</summary>
public static class SandwichPlan
{
    public const float Left = -11, Right = 11, Back = 7.5f, Front = -8.5f;

    public const float KitchenRow = 6.7f;
    public const float Island = 2;

    /// <summary>Both side walls have a doorway here: from the metro on the left, to the terrace on the right.</summary>
    public const float SideDoors = -5.5f;

    public static readonly Spot PlayerStart = (0, -0.1f, 180);

    // The kitchen row, from left to right. The boards at its ends are the station workers'.
    public static readonly Spot TomatoStation = (-9, KitchenRow);
    public static readonly Spot TomatoBox = (-7.2f, KitchenRow);
    public static readonly Spot FirstBoard = (-5.4f, KitchenRow);
    public static readonly Spot BreadBox = (-3.6f, KitchenRow);
    public static readonly Spot CheeseBox = (-1.8f, KitchenRow);
    public static readonly Spot HamBox = (0, KitchenRow);
    public static readonly Spot JuiceBox = (1.8f, KitchenRow);
    public static readonly Spot CabbageBox = (3.6f, KitchenRow);
    public static readonly Spot SecondBoard = (5.4f, KitchenRow);
    public static readonly Spot AvocadoBox = (7.2f, KitchenRow);
    public static readonly Spot AvocadoStation = (9, KitchenRow);

    // The island, from left to right. Its wings are used from the kitchen, and its middle from the dining room.
    public static readonly Spot TomatoStorage = (-9, Island, 180);
    public static readonly Spot SecondPlainTable = (-7.2f, Island, 180);
    public static readonly Spot FirstPlainTable = (-5.4f, Island, 180);
    public static readonly Spot Showcase = (0, 1.4f);
    public static readonly Spot Bin = (1.85f, 1.3f);
    public static readonly Spot ConveyorStart = (5.4f, Island, 180);
    public static readonly Spot ConveyorEnd = (5.4f, -1.5f, 90);
    public static readonly Spot ThirdPlainTable = (7.2f, Island, 180);
    public static readonly Spot AvocadoStorage = (9, Island, 180);

    /// <summary>
    /// At the island's left end, by the wall, where nobody passes: the stand hands its broom to an empty-handed cook who
    /// brushes it, and a cook with a broom takes no food.
    /// </summary>
    public static readonly Spot ToolStand = (-10.4f, Island);

    /// <summary>In the order they are opened.</summary>
    public static readonly IReadOnlyList<Spot> Tables =
        [(-2.3f, -2.2f), (2.1f, -2.2f), (-6.8f, -2.2f), (4.5f, -5.7f), (-4.5f, -5.7f)];

    public static readonly Spot Desk = (8.8f, -2.6f);
    public static readonly Spot Terrace = (14.6f, SideDoors);

    /// <summary>Inside the metro's pavilion, where nobody is seen to appear or vanish.</summary>
    public static readonly Spot ClientEntrance = (-14.4f, -1.6f);

    public static readonly IReadOnlyList<Spot> WaitingPoints =
        [(-7.4f, -6.5f, -120), (-8.2f, -7.6f, -130), (-9.3f, -7.6f, -90), (-10.3f, -7.3f, -90)];

    /// <summary>The bank's cash machine, on the pavement between the planters left of the door.</summary>
    public static readonly Spot Bank = (-6.25f, Front - 0.58f);

    /// <summary>At the crossing, which leads to town.</summary>
    public static readonly Spot Exit = (0, -11.3f);

    // Signs that stay for level after level lie where nobody has work to do.
    public static readonly Spot TomatoWorkerSign = (-9.1f, 0.3f);
    public static readonly Spot AvocadoWorkerSign = (9.1f, 0.3f);
    public static readonly Spot TomatoStationSign = (-10.2f, 4.4f);
    public static readonly Spot AvocadoStationSign = (10.2f, 4.4f);
    public static readonly Spot WaiterSign = (-9.9f, -3.4f);
    public static readonly Spot CollectorSign = (7.4f, 0.3f);
    public static readonly Spot CleaningSign = (7.9f, -7.4f);
    public static readonly Spot TerraceSign = (12.4f, SideDoors);

    /// <summary>Room for the things that come in several looks, besides the showcase.</summary>
    public static readonly IReadOnlyList<Spot> Ornaments =
        [(-10.45f, -1.5f, -90), (10.3f, -7.8f), (-2, -7.9f), (2, -7.9f)];

    public static readonly IReadOnlyList<Spot> Dirt =
        [(-4.5f, -0.4f), (3.6f, 0.6f), (0, -5), (-8.3f, -5), (7.2f, -5.4f)];

    public static readonly IReadOnlyList<Spot> PickUps =
        [(0, -2.6f), (0, -6.6f), (-6.6f, 0), (9, -6.2f), (-4, -10.6f), (5, -10.6f)];

    public static readonly CrewPlan Staffing =
        new(WaiterSign, CollectorSign, BeltSign: (6.6f, -3.4f), ConveyorStart, ConveyorEnd, BeltLength: 3.5f);
}
