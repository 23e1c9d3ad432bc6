namespace BistroLane.Content.Places.Hub;

/// <summary>Where things go in the town: a square with the four places and the bank along its back.</summary>
public static class HubPlan
{
    public const float Left = -23, Right = 23;

    /// <summary>The building fronts along the back of the square.</summary>
    public const float Fronts = 6;

    /// <summary>The kerb of the road along the front of the square.</summary>
    public const float Kerb = -7;

    /// <summary>How far each place's building stands from the middle, in the order of the places' ids.</summary>
    public static readonly IReadOnlyList<float> Plots = [-17.5f, -9, 9, 17.5f];

    /// <summary>The doorways, in the order of the places' ids, each facing into its building.</summary>
    public static readonly IReadOnlyList<Spot> Doors = [.. Plots.Select(x => new Spot(x + 2.2f, Fronts - 0.45f))];

    public static readonly Spot KioskDoor = Doors[0];
    public static readonly Spot SandwichDoor = Doors[1];
    public static readonly Spot BurgerDoor = Doors[2];
    public static readonly Spot BeachDoor = Doors[3];

    /// <summary>The bank stands in the middle, its cash machine before the window left of its door.</summary>
    public static readonly Spot Bank = (-1, Fronts - 0.55f);

    /// <summary>Should no door claim the player, as happens in a test scene.</summary>
    public static readonly Spot PlayerStart = (0, -1.5f, 180);

    public static readonly Spot Fountain = (0, -2);
}
