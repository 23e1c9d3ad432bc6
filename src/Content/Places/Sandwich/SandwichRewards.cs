using BistroLane.Content.Screens;
using BistroLane.Content.Screens.Kit;
using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>What the deli's progress gives along the way, the burger place's key among it.</summary>
public sealed class SandwichRewards
{
    /// <summary>Given, never bought, so no sign sells it.</summary>
    public SaveDataNode Bunting { get; } = new("SandwichBunting");

    public SaveDataNode Lamps { get; } = new("SandwichGardenLamps");

    public LevelProgressRewardsSetup Setup => field ??= new()
    {
        BonusesForProgress =
        {
            [25] = Gift(new UpgradeSaveDataReward { NodeToUpgrade = Bunting }),
            [60] = new()
            {
                LevelProgressRewards = [new(new KeyReward { LocationIndex = 2 })],
                RewardPrefab = () => ProgressMarkers.Once(Icons.Key),
            },
            [90] = Gift(new UpgradeSaveDataReward { NodeToUpgrade = Lamps }),
        },
    };

    /// <summary>The purchases' points, with the buffs that the deli's progress earns on the way.</summary>
    public static LevelProgressSetup WithBuffs(LevelProgressSetup points)
    {
        var max = points.GetMaxValueForProgress();
        (float Percent, BuffData Buff)[] buffs =
        [
            (20, new(BuffType.ClientTimeWait, 10)),
            (40, new(BuffType.SpeedWorkManagers, 0.1f)),
            (55, new(BuffType.MoveSpeedWaiters, 0.1f)),
            (75, new(BuffType.PriceIngredients, 10)),
            (95, new(BuffType.ClientTimeWait, 10)),
        ];

        // Set by share of the place, but counted in points, which move as purchases are added.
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

    private static LevelProgressRewardContainer Gift(ILevelProgressDataReward reward) => new()
    {
        LevelProgressRewards = [new(reward)],
        RewardPrefab = () => ProgressMarkers.Gift(Icons.Gift),
    };
}
