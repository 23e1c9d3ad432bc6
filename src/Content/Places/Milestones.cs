using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Kit;
using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Places;

/// <summary>What a place's progress gives on the way: buffs, gifts and keys.</summary>
public static class Milestones
{
    /// <summary>The purchases' points, with buffs set by share of the place.</summary>
    public static LevelProgressSetup WithBuffs(LevelProgressSetup points, params (float Percent, BuffData Buff)[] buffs)
    {
        // Counted in points, which move as purchases are added.
        var max = points.GetMaxValueForProgress();
        var byPoints = new SerializableDictionary<float, BuffDataContainer>();
        foreach (var (percent, buff) in buffs)
            byPoints[max * percent / 100] = new BuffDataContainer(buff);
        return new()
        {
            DataInteractionForProgress = points.DataInteractionForProgress,
            BonusesForProgress = byPoints,
            PriceUpgradeCoefficientFromUpgrade = points.PriceUpgradeCoefficientFromUpgrade,
        };
    }

    /// <summary>Raises a thing that no sign sells.</summary>
    public static LevelProgressRewardContainer Gift(SaveDataNode node) => new()
    {
        LevelProgressRewards = [new(new UpgradeSaveDataReward { NodeToUpgrade = node })],
        RewardPrefab = () => ProgressMarkers.Gift(Icons.Gift),
    };

    public static LevelProgressRewardContainer Key(int place) => new()
    {
        LevelProgressRewards = [new(new KeyReward { LocationIndex = place })],
        RewardPrefab = () => ProgressMarkers.Once(Icons.Key),
    };
}
