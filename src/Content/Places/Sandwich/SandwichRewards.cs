using BistroLane.Game.Config;
using static BistroLane.Content.Places.Milestones;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>What the deli's progress gives along the way, the burger place's key among it.</summary>
public sealed class SandwichRewards
{
    /// <summary>Given, never bought, so no sign sells it.</summary>
    public SaveDataNode Bunting { get; } = new("SandwichBunting");

    public SaveDataNode Lamps { get; } = new("SandwichGardenLamps");

    public LevelProgressRewardsSetup Setup => field ??= new()
    {
        BonusesForProgress = { [25] = Gift(Bunting), [60] = Key(2), [90] = Gift(Lamps) },
    };

    /// <summary>The purchases' points, with the buffs that the deli's progress earns on the way.</summary>
    public static LevelProgressSetup WithBuffs(LevelProgressSetup points) => Milestones.WithBuffs(
        points,
        (20, new(BuffType.ClientTimeWait, 10)),
        (40, new(BuffType.SpeedWorkManagers, 0.1f)),
        (55, new(BuffType.MoveSpeedWaiters, 0.1f)),
        (75, new(BuffType.PriceIngredients, 10)),
        (95, new(BuffType.ClientTimeWait, 10)));
}
