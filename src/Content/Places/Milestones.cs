using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Kit;
using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Places;

/// <summary>What a place's progress gives along the way.</summary>
public static class Milestones
{
    /// <summary>The purchases' points, with the buffs that the place's progress earns on the way.</summary>
    /// <param name="buffs">Set by share of the place, but counted in points, which move as purchases are added.</param>
    public static LevelProgressSetup WithBuffs(LevelProgressSetup points, params (float Percent, BuffData Buff)[] buffs)
    {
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

    /// <summary>Given, never bought, so no sign sells it.</summary>
    public static LevelProgressRewardContainer Gift(SaveDataNode thing) => new()
    {
        LevelProgressRewards = [new(new UpgradeSaveDataReward { NodeToUpgrade = thing })],
        RewardPrefab = () => ProgressMarkers.Gift(Icons.Gift),
    };

    public static LevelProgressRewardContainer Key(int place) => new()
    {
        LevelProgressRewards = [new(new KeyReward { LocationIndex = place })],
        RewardPrefab = () => ProgressMarkers.Once(Icons.Key),
    };
}
