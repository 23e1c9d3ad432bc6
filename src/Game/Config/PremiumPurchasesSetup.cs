using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;

namespace BistroLane.Game.Config;

public enum PurchasePlace
{
    GamePurchase = 1,
    FreePurchase = 2,
}

/// <summary>One offer of the shop: free gold, or a pack of money for gold.</summary>
public readonly record struct PremiumItem
{
    public PurchasePlace PurchasePlace { get; init; }

    public InAppPurchaseType PurchaseType { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>The gold that a pack costs.</summary>
    public float Price { get; init; }

    /// <summary>The gold that the free offer gives.</summary>
    public long RewardCount { get; init; }

    /// <summary>The money in a pack, by place.</summary>
    public SerializableDictionary<int, long>? RewardLocations { get; init; }

    /// <summary>The money in a pack. A place without an amount of its own gets that of place 1.</summary>
    public long GetRewardIn(int idCity) =>
        RewardLocations?.GetValueOrDefault(idCity, RewardLocations.GetValueOrDefault(1)) ?? 0;
}

/// <summary>The shop's catalogue.</summary>
public sealed class PremiumPurchasesSetup
{
    public required IReadOnlyList<PremiumItem> PurchaseItems { get; init; }

    /// <summary>An empty item when the shop has no such offer.</summary>
    public PremiumItem GetBuPurchaseType(InAppPurchaseType type) =>
        PurchaseItems.FirstOrDefault(item => item.PurchaseType == type);
}
