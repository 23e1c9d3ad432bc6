using BistroLane.Game.Framework.Saves;

namespace BistroLane.Game.Data;

/// <summary>When the daily free gold was last claimed. No other offer is remembered.</summary>
public sealed class PremiumPurchaseDataModel : ProgressModel
{
    private const long AllTimeFreeGold = TimeSpan.TicksPerDay;

    [Saved] private long _timePurchaseFreeGold;

    private long TicksLeft => AllTimeFreeGold + _timePurchaseFreeGold - Time.UtcNow.Ticks;

    /// <summary>Whether the offer has been claimed and is not back yet.</summary>
    public bool IsPurchase(InAppPurchaseType type)
    {
        if (type != InAppPurchaseType.FreeGold)
            return false;

        if (_timePurchaseFreeGold == 0)
            _timePurchaseFreeGold = Time.UtcNow.Ticks - AllTimeFreeGold;
        return TicksLeft > 0;
    }

    public void Purchase(InAppPurchaseType type, long ticks)
    {
        if (type == InAppPurchaseType.FreeGold)
            _timePurchaseFreeGold = ticks;
    }

    /// <summary>Whole seconds until the offer is back; 0 or less once it is.</summary>
    public long GetTimePurchase(InAppPurchaseType type) =>
        type == InAppPurchaseType.FreeGold ? TicksLeft / TimeSpan.TicksPerSecond : 0;
}
