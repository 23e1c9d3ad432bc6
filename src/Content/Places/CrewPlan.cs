namespace BistroLane.Content.Places;

/// <summary>Where a place keeps its waiter, its conveyor and the collector who loads the belt.</summary>
/// <param name="BeltSign">Below the belt's far end, clear of its slots, the desk and the tables.</param>
public sealed record CrewPlan(
    Spot WaiterSign, Spot CollectorSign, Spot BeltSign, Spot ConveyorStart, Spot ConveyorEnd, float BeltLength);
