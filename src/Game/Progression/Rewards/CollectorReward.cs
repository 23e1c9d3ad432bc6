namespace BistroLane.Game.Progression.Rewards;

/// <summary>A pick-up named for the collector. Taking it grants nothing more, and it stays where it lies.</summary>
public sealed class CollectorReward : GrowingReward
{
    public override void Destroy()
    {
    }
}
