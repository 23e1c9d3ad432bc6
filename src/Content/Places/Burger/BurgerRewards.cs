using BistroLane.Game.Config;
using static BistroLane.Content.Places.Milestones;

namespace BistroLane.Content.Places.Burger;

/// <summary>What the diner's progress gives along the way. The beach's key is on its pass instead.</summary>
public sealed class BurgerRewards : PlaceRewards
{
    /// <summary>Given, never bought, so no sign sells it.</summary>
    public SaveDataNode Pennants { get; } = new("BurgerPennants");

    public SaveDataNode Lamps { get; } = new("BurgerCarParkLamps");

    public SaveDataNode ClassicCar { get; } = new("BurgerClassicCar");

    protected override SortedList<float, LevelProgressRewardContainer> Gifts =>
        new() { [25] = Gift(Pennants), [55] = Gift(Lamps), [85] = Gift(ClassicCar) };

    /// <summary>The buffs that the diner's progress earns on the way.</summary>
    protected override (float Percent, BuffData Buff)[] Buffs =>
    [
        (15, new(BuffType.ClientTimeWait, 10)),
        (35, new(BuffType.SpeedWorkManagers, -0.1f)),
        (50, new(BuffType.MoveSpeedWaiters, 0.1f)),
        (70, new(BuffType.PriceIngredients, 10)),
        (90, new(BuffType.SpeedWorkManagers, -0.1f)),
    ];
}
