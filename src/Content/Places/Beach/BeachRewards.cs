using BistroLane.Game.Config;
using static BistroLane.Content.Places.Milestones;

namespace BistroLane.Content.Places.Beach;

/// <summary>What the shack's progress gives along the way: lanterns, flags on the jetty and a bonfire.</summary>
public sealed class BeachRewards : PlaceRewards
{
    public SaveDataNode Lanterns { get; } = new("BeachLanterns");

    public SaveDataNode Flags { get; } = new("BeachJettyFlags");

    public SaveDataNode Bonfire { get; } = new("BeachBonfire");

    protected override SortedList<float, LevelProgressRewardContainer> Gifts =>
        new() { [25] = Gift(Lanterns), [55] = Gift(Flags), [85] = Gift(Bonfire) };

    /// <summary>The buffs that the shack's progress earns on the way.</summary>
    protected override (float Percent, BuffData Buff)[] Buffs =>
    [
        (15, new(BuffType.MoveSpeedWaiters, 0.1f)),
        (30, new(BuffType.ClientTimeWait, 10)),
        (50, new(BuffType.PriceIngredients, 10)),
        (65, new(BuffType.SpeedWorkManagers, -0.1f)),
        (80, new(BuffType.ClientTimeWait, 15)),
        (95, new(BuffType.PriceIngredients, 10)),
    ];
}
