namespace BistroLane.Content.Places.Burger;

/// <summary>
/// Where things go in the finished diner: a long grill line at the back, the pass in front of it, and booths along
/// the windows. The door is off to the right, by the car park.
/// </summary>
public static class BurgerPlan
{
    public const float Left = -14, Right = 14, Back = 7.2f, Front = -9.5f;

    public const float KitchenRow = 6.3f;
    public const float Pass = 1.6f;

    /// <summary>The front door, off centre, facing the car park.</summary>
    public const float Door = 7;

    /// <summary>The right wall's doorway, out to the patio.</summary>
    public const float SideDoor = -5.7f;

    public static readonly Spot PlayerStart = (-6.3f, -0.3f, 180);

    // The grill line, from left to right. The grills at its ends are the station workers'; the boxes whose prices
    // rise stand in the middle, across from the opening in the pass, where their signs lie clear of it.
    public static readonly Spot PattyStation = (-11.7f, KitchenRow);
    public static readonly Spot PattyBox = (-9.9f, KitchenRow);
    public static readonly Spot FirstGrill = (-8.1f, KitchenRow);
    public static readonly Spot SecondPlainTable = (-6.3f, KitchenRow);
    public static readonly Spot TomatoBox = (-4.5f, KitchenRow);
    public static readonly Spot BunBox = (-2.7f, KitchenRow);
    public static readonly Spot CheeseBox = (-0.9f, KitchenRow);
    public static readonly Spot SodaBox = (0.9f, KitchenRow);
    public static readonly Spot LettuceBox = (2.7f, KitchenRow);
    public static readonly Spot FriesBox = (4.5f, KitchenRow);
    public static readonly Spot OnionBox = (6.3f, KitchenRow);
    public static readonly Spot SecondGrill = (8.1f, KitchenRow);
    public static readonly Spot BaconBox = (9.9f, KitchenRow);
    public static readonly Spot BaconStation = (11.7f, KitchenRow);

    // The pass, from left to right. Its wings are used from the kitchen, and its middle from the dining room. Each
    // board faces the box of what it cuts.
    public static readonly Spot PattyStorage = (-11.7f, Pass, 180);
    public static readonly Spot TomatoStation = (-9.9f, Pass, 180);
    public static readonly Spot TomatoStorage = (-8.1f, Pass, 180);
    public static readonly Spot FirstPlainTable = (-6.3f, Pass, 180);
    public static readonly Spot FirstBoard = (-4.5f, Pass, 180);
    public static readonly Spot Bin = (2.6f, 0.7f);
    public static readonly Spot ConveyorStart = (4.5f, Pass, 180);
    public static readonly Spot ConveyorEnd = (4.5f, -1.9f, 90);
    public static readonly Spot SecondBoard = (6.3f, Pass, 180);
    public static readonly Spot OnionStorage = (8.1f, Pass, 180);
    public static readonly Spot OnionStation = (9.9f, Pass, 180);
    public static readonly Spot BaconStorage = (11.7f, Pass, 180);

    /// <summary>Closing the gap between the pass's left end and the wall, where nobody passes: a cook who brushes it
    /// picks up its broom, and a cook with a broom takes no food.</summary>
    public static readonly Spot ToolStand = (-13.25f, Pass);

    /// <summary>Booths in the order they are opened, the first two nearest the pass.</summary>
    public static readonly IReadOnlyList<Spot> Tables =
        [(-2.2f, -2.7f), (-6.8f, -2.7f), (-4.5f, -6.6f), (-11.4f, -2.7f), (0.1f, -6.6f), (-9.1f, -6.6f)];

    public static readonly Spot Desk = (11, -2.6f);
    public static readonly Spot Patio = (17.6f, SideDoor);

    /// <summary>Inside the bus shelter's back, where nobody is seen to appear or vanish.</summary>
    public static readonly Spot ClientEntrance = (19, -10.2f);

    public static readonly IReadOnlyList<Spot> WaitingPoints =
        [(6.6f, -6.9f, -160), (5.6f, -7.9f, -140), (4.4f, -8.5f, -100), (3.3f, -8.6f, -90)];

    /// <summary>The bank's cash machine, on the pavement right of the door.</summary>
    public static readonly Spot Bank = (10.5f, Front - 0.58f);

    /// <summary>Where the way out to town stands: on the pavement at the far left, away from the clients.</summary>
    public static readonly Spot HubDoor = (-11, Front - 1.6f, 180);

    // Signs that stay for level after level lie where nobody has work to do.
    // The station lines open one after another, the grills' first, so two at each end share their spots.
    public static readonly Spot LeftStationSign = (-13.2f, 3.9f);
    public static readonly Spot RightStationSign = (13.2f, 3.9f);
    public static readonly Spot LeftWorkerSign = (-9.3f, -0.3f);
    public static readonly Spot RightWorkerSign = (9.3f, -0.3f);
    public static readonly Spot WaiterSign = (-13, -5.2f);
    public static readonly Spot CollectorSign = (7.3f, -0.3f);

    /// <summary>Left of the belt's far end, clear of its slots and the first booth.</summary>
    public static readonly Spot BeltSign = (5.6f, -3.4f);
    public static readonly Spot CleaningSign = (12.6f, -8.2f);
    public static readonly Spot PatioSign = (15.6f, SideDoor);

    /// <summary>Room for the things that come in several looks: by the desk, by the booths and at the windows.</summary>
    public static readonly IReadOnlyList<Spot> Ornaments =
        [(13.3f, -0.6f, 90), (-13.2f, -0.6f, -90), (-6.8f, -8.9f), (-2.2f, -8.9f)];

    public static readonly IReadOnlyList<Spot> Dirt =
        [(-3.3f, -0.5f), (7.6f, -1.8f), (-4.5f, -4.2f), (-9.1f, -4.2f), (9, -5.2f), (2.2f, -4.3f)];

    public static readonly IReadOnlyList<Spot> PickUps =
        [(-4.5f, -2.4f), (-11.2f, -5.6f), (0, 4), (8.8f, -4.1f), (-4, -11.4f), (3, -11.4f)];

    public static readonly CrewPlan Staffing =
        new(WaiterSign, CollectorSign, BeltSign, ConveyorStart, ConveyorEnd, BeltLength: 3.5f);
}
