/*
 * Holds at most one pooled pick-up, and empties itself when that is taken, since DeSpawn listens
 * to its RewardWasTaken.
 */
namespace BistroLane.Game.Progression.Rewards;

/// <summary>A place on the floor where a pick-up may lie.</summary>
public sealed class RewardSpawnPoint : Component
{
    public BaseReward? Reward { get; private set; }

    public void InitSpawnPoint(RewardData data)
    {
        DeSpawn();
        var reward = Pool.Take(data.RewardPrefab, position: Owner.Position, rotation: Quaternion.Identity);
        reward.Init(data);
        Reward = reward;
        reward.RewardWasTaken += DeSpawn;
    }

    public void DeSpawn()
    {
        if (Reward is not { } reward)
            return;

        // Unhooked before it goes, or a later taking of the same pooled object would empty this
        // point.
        reward.RewardWasTaken -= DeSpawn;
        Reward = null;
        reward.Destroy();
    }
}
