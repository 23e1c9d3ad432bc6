namespace BistroLane.Content.Places.Kiosk;

/// <summary>Where things go in the kiosk. The room is centred on the origin, and these spots are clear.</summary>
public static class KioskPlan
{
    public const float HalfWidth = 6;
    public const float HalfDepth = 4.5f;

    /// <summary>Far enough before the crate's sign that the cook does not seem to stand on it at the start.</summary>
    public static readonly Vector3 PlayerStart = new(0, 0, -0.3f);

    // Crates are 1.3 square, and are used from the front.
    public static readonly Vector3 BreadBox = new(-2.55f, 0, 3.65f);
    public static readonly Vector3 CheeseBox = new(-0.85f, 0, 3.65f);
    public static readonly Vector3 CabbageBox = new(0.85f, 0, 3.65f);
    public static readonly Vector3 WaterBox = new(2.55f, 0, 3.65f);
    public static readonly Vector3 Bin = new(-5.2f, 0, 1.1f);

    // A table and its chair have 2.6 square. Near the front, so that a seated client's order bubble stays clear of
    // the cook at the crates behind.
    public static readonly Vector3 FirstTable = new(-3.2f, 0, -2.6f);
    public static readonly Vector3 SecondTable = new(3.2f, 0, -2.6f);

    public static readonly Vector3 CabbageSign = new(0.85f, 0, 1.75f);

    /// <summary>Beside the table it sells, so that the cook on it is not inside the table once it is bought.</summary>
    public static readonly Vector3 SecondTableSign = new(1.2f, 0, -1.9f);

    public static readonly Vector3 Door = new(0, 0, -HalfDepth);

    /// <summary>Far along the pavement and out of sight, where clients come from and go to.</summary>
    public static readonly Vector3 StreetEnd = new(-30, 0, -6.6f);

    /// <summary>At the crossing, which leads to town.</summary>
    public static readonly Vector3 Exit = new(0, 0, -7.3f);

    /// <summary>The way out to town: on the pavement at the crossing, below the clients' way in.</summary>
    public static Spot HubDoor => new(Exit.X, Exit.Z, 180);
}
