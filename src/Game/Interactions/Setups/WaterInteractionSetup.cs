namespace BistroLane.Game.Interactions.Setups;

/// <summary>A tank that is drawn from one measure at a time.</summary>
public sealed class WaterInteractionSetup : BaseInteractionSetup
{
    public int WaterCost { get; init; }

    public int MaxAmount { get; init; }

    public int CurrentAmount { get; set; }

    public bool IsFull => CurrentAmount == MaxAmount;

    public bool IsEmpty => CurrentAmount <= 0;

    public void UpdateWaterAmount() => CurrentAmount = MaxAmount;

    public void DecreaseWaterAmount() => CurrentAmount = Math.Clamp(CurrentAmount - 1, 0, MaxAmount);
}
