namespace BistroLane.Content.Places.Beach;

/// <summary>Where things go at the finished shack: the kitchen under its roof at the back, a bar, then the deck.</summary>
public static class BeachPlan
{
    public const float Left = -13, Right = 13, Back = 7.5f, Front = -8.5f;

    public const float KitchenRow = 6.7f;
    public const float Bar = 2;

    /// <summary>Where the sand meets the sea, which rolls in from the front.</summary>
    public const float Waterline = -13.2f;

    public static readonly Spot PlayerStart = (0, -0.1f, 180);

    // The kitchen row, from left to right. The stations at its ends are the station workers'.
    public static readonly Spot FishStation = (-11.7f, KitchenRow);
    public static readonly Spot FishBox = (-9.9f, KitchenRow);
    public static readonly Spot FirstGrill = (-8.1f, KitchenRow);
    public static readonly Spot ShrimpBox = (-6.3f, KitchenRow);
    public static readonly Spot SecondGrill = (-4.5f, KitchenRow);
    public static readonly Spot TortillaBox = (-2.7f, KitchenRow);
    public static readonly Spot LimeBox = (-0.9f, KitchenRow);
    public static readonly Spot CoconutBox = (0.9f, KitchenRow);
    public static readonly Spot IceCreamBox = (2.7f, KitchenRow);
    public static readonly Spot FirstBoard = (4.5f, KitchenRow);
    public static readonly Spot PineappleBox = (6.3f, KitchenRow);
    public static readonly Spot SecondBoard = (8.1f, KitchenRow);
    public static readonly Spot MangoBox = (9.9f, KitchenRow);
    public static readonly Spot PineappleStation = (11.7f, KitchenRow);

    // The bar, from left to right. Its wings are used from the kitchen, and its middle from the deck.
    public static readonly Spot FishStorage = (-11.7f, Bar, 180);
    public static readonly Spot ShrimpStation = (-9.9f, Bar, 180);
    public static readonly Spot ShrimpStorage = (-8.1f, Bar, 180);
    public static readonly Spot SecondPlainTable = (-6.3f, Bar, 180);
    public static readonly Spot FirstPlainTable = (-4.5f, Bar, 180);
    public static readonly Spot Cooler = (0, 1.4f);
    public static readonly Spot Bin = (1.95f, 1.3f);
    public static readonly Spot ThirdPlainTable = (4.5f, Bar, 180);
    public static readonly Spot ConveyorStart = (6.3f, Bar, 180);
    public static readonly Spot ConveyorEnd = (6.3f, -1.5f, 90);
    public static readonly Spot MangoStorage = (8.1f, Bar, 180);
    public static readonly Spot MangoStation = (9.9f, Bar, 180);
    public static readonly Spot PineappleStorage = (11.7f, Bar, 180);

    /// <summary>
    /// Before the bar's left wing, which is worked from the kitchen, so nobody passes: a cook who brushes it picks up
    /// its broom, and a cook with a broom takes no food.
    /// </summary>
    public static readonly Spot ToolStand = (-7.2f, 0.8f);

    /// <summary>In the order they are opened.</summary>
    public static readonly IReadOnlyList<Spot> Tables =
    [
        (-1.1f, -2.5f), (3, -2.5f), (-5.3f, -2.5f), (-3.1f, -6.2f), (1.1f, -6.2f), (5.4f, -6.2f), (-9.5f, -2.5f),
    ];

    public static readonly Spot Desk = (10.6f, -3.1f);

    /// <summary>The cabana's plot on the sand, right of the deck.</summary>
    public static readonly Spot Cabana = (17, -3.6f);

    /// <summary>Inside the changing hut on the beach, where nobody is seen to appear or vanish.</summary>
    public static readonly Spot ClientEntrance = (-17.4f, -2.4f);

    public static readonly IReadOnlyList<Spot> WaitingPoints =
        [(-7.6f, -6.6f, -120), (-8.6f, -7.5f, -130), (-9.8f, -7.6f, -90), (-11, -7.5f, -90)];

    /// <summary>The bank's cash machine, on the boardwalk left of the steps.</summary>
    public static readonly Spot Bank = (-5.4f, Front - 0.9f);

    /// <summary>On the boardwalk's right, clear of the clients' path, where the way back to town begins.</summary>
    public static readonly Spot HubDoor = (8.2f, -10.3f, 180);

    // Signs that stay for level after level lie where nobody has work to do.
    public static readonly Spot FishWorkerSign = (-11.8f, 0.3f);
    public static readonly Spot ShrimpWorkerSign = (-9.9f, 0.3f);
    public static readonly Spot MangoWorkerSign = (9.9f, 0.3f);
    public static readonly Spot PineappleWorkerSign = (11.8f, 0.3f);
    public static readonly Spot FishStationSign = (-12.2f, 4.4f);
    public static readonly Spot ShrimpStationSign = (-9.9f, 4.4f);
    public static readonly Spot MangoStationSign = (9.9f, 4.4f);
    public static readonly Spot PineappleStationSign = (12.2f, 4.4f);
    public static readonly Spot WaiterSign = (-12, -4.6f);
    public static readonly Spot CollectorSign = (8.1f, 0.1f);
    public static readonly Spot BeltSign = (7.5f, -3.4f);
    public static readonly Spot CleaningSign = (9.6f, -7.4f);
    public static readonly Spot CabanaSign = (14.6f, -3.6f);

    // The palm and the torches flank the steps down to the sand, so their signs lie on the boardwalk.
    public static readonly Spot PalmSign = (-2.8f, -10.7f);
    public static readonly Spot TorchSign = (2.8f, -10.7f);

    /// <summary>Room for the things that come in several looks, on the deck and at the foot of its steps.</summary>
    public static readonly IReadOnlyList<Spot> Ornaments =
        [(-12.2f, -0.9f, -40), (12.2f, -7.6f), (-2.8f, -9.1f), (2.8f, -9.1f)];

    public static readonly IReadOnlyList<Spot> Dirt =
        [(-3.3f, -0.4f), (4.2f, -0.6f), (1, -4.3f), (-7.4f, -4.8f), (8, -5.4f), (8.2f, -7.9f)];

    public static readonly IReadOnlyList<Spot> PickUps =
        [(-3, -4.3f), (0, -7.9f), (-7.5f, -0.9f), (10.6f, -6), (-8, -10.6f), (4.3f, -10.6f)];

    public static readonly CrewPlan Staffing =
        new(WaiterSign, CollectorSign, BeltSign, ConveyorStart, ConveyorEnd, BeltLength: 3.5f);
}
