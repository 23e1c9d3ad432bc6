using BistroLane.Game.Config;
using static BistroLane.Content.Places.Milestones;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>What the deli's progress gives along the way, the burger place's key among it.</summary>
public sealed class SandwichRewards : PlaceRewards
{
    /// <summary>Given, never bought, so no sign sells it.</summary>
    public SaveDataNode Bunting { get; } = new("SandwichBunting");

    public SaveDataNode Lamps { get; } = new("SandwichGardenLamps");

    protected override SortedList<float, LevelProgressRewardContainer> Gifts =>
        new() { [25] = Gift(Bunting), [60] = Key(2), [90] = Gift(Lamps) };

    /// <summary>The buffs that the deli's progress earns on the way.</summary>
    protected override (float Percent, BuffData Buff)[] Buffs =>
    [
        (20, new(BuffType.ClientTimeWait, 10)),
        (40, new(BuffType.SpeedWorkManagers, -0.1f)),
        (55, new(BuffType.MoveSpeedWaiters, 0.1f)),
        (75, new(BuffType.PriceIngredients, 10)),
        (95, new(BuffType.ClientTimeWait, 10)),
    ];
}
