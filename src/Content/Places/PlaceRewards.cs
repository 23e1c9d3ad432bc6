using BistroLane.Game.Config;

namespace BistroLane.Content.Places;

/// <summary>What a grown place's progress gives along the way: gifts and keys, and buffs.</summary>
public abstract class PlaceRewards
{
    public LevelProgressRewardsSetup Setup => field ??= new() { BonusesForProgress = Gifts };

    /// <summary>By share of the place. Read once, for the setup.</summary>
    protected abstract SortedList<float, LevelProgressRewardContainer> Gifts { get; }

    /// <summary>By share of the place. A working time grows by its buff, so quicker staff take a negative one.</summary>
    protected abstract (float Percent, BuffData Buff)[] Buffs { get; }

    /// <summary>The purchases' points, with the buffs that the place's progress earns on the way.</summary>
    public LevelProgressSetup WithBuffs(LevelProgressSetup points) => Milestones.WithBuffs(points, Buffs);
}
