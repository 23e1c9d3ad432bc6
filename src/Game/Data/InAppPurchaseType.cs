namespace BistroLane.Game.Data;

/// <summary>The shop's offers. Analytics reports them by these names.</summary>
public enum InAppPurchaseType
{
    None = 0,
    MoneyPack1 = 21,
    MoneyPack2 = 22,
    MoneyPack3 = 23,
    FreeGold = 31,
}
