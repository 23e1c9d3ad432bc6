using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Config;
using BistroLane.Game.Data;

namespace BistroLane.Content.Places;

/// <summary>
/// What the shop sells. The gift buys the smallest pack, which is worth about a shift's takings; bigger packs give a
/// little more money for each piece of gold. A place without an amount of its own gets the deli's.
/// </summary>
public static class ShopCatalogue
{
    public static IReadOnlyList<InAppPurchaseType> Packs { get; } =
        [InAppPurchaseType.MoneyPack1, InAppPurchaseType.MoneyPack2, InAppPurchaseType.MoneyPack3];

    public static PremiumPurchasesSetup Build() => new()
    {
        PurchaseItems =
        [
            new()
            {
                PurchasePlace = PurchasePlace.FreePurchase,
                PurchaseType = InAppPurchaseType.FreeGold,
                Icon = Icons.GoldHeap,
                RewardCount = 5,
            },
            Pack(InAppPurchaseType.MoneyPack1, Icons.MoneyWad, gold: 5,
                kiosk: 40, deli: 150, diner: 400, beach: 550),
            Pack(InAppPurchaseType.MoneyPack2, Icons.MoneyBundles, gold: 15,
                kiosk: 130, deli: 500, diner: 1300, beach: 1800),
            Pack(InAppPurchaseType.MoneyPack3, Icons.MoneyCase, gold: 40,
                kiosk: 400, deli: 1500, diner: 3900, beach: 5500),
        ],
    };

    private static PremiumItem Pack(
        InAppPurchaseType type, Sprite icon, float gold, long kiosk, long deli, long diner, long beach) => new()
        {
            PurchasePlace = PurchasePlace.GamePurchase,
            PurchaseType = type,
            Icon = icon,
            Price = gold,
            RewardLocations = new() { [0] = kiosk, [1] = deli, [2] = diner, [3] = beach },
        };
}
