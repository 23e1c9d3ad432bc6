using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Progression.Rewards;

/// <summary>Tells the player what a pick-up is worth while the player stands by it.</summary>
public sealed class RewardView : Component, ITriggerListener
{
    public required Reward BaseReward { get; init; }

    public required Label RewardCount { get; init; }

    /// <summary>What shows the amount.</summary>
    public required SceneObject RewardCountObject { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.FindAbove<PlayerWorker>() is null)
            return;

        RewardCountObject.Active = true;
        RewardCount.Text = TextUtils.FormatShort(BaseReward.RewardValue);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.FindAbove<PlayerWorker>() is not null)
            RewardCountObject.Active = false;
    }
}
