namespace BistroLane.Game.Config;

/// <summary>What a place's progress can improve.</summary>
public enum BuffType
{
    None = 0,
    ClientTimeWait = 1,
    SpeedWorkManagers = 2,
    MoveSpeedWaiters = 3,
    PriceIngredients = 4,
}
