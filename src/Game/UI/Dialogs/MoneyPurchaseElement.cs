/*
 * Sells a pack of money for gold, with the price fixed by the pack and the amount looked up for
 * the current place. Init stores the pack, draws the view and listens for added currency until the
 * element is disabled. CanPurchase checks the gold balance, then either calls Purchase, which
 * swaps gold for money and redraws, or reports a failed attempt to analytics.
 */
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>A pack of money for gold. How much money depends on the place the player is in.</summary>
public sealed class MoneyPurchaseElement : PremiumPurchaseElement
{
    private const string NotEnough = "Not enough to exchange";

    private PremiumItem _moneyPack;

    /// <summary>
    /// Worked out at each read, so the amount shown and the amount paid out follow the same lookup.
    /// </summary>
    private long Reward => _moneyPack.GetRewardIn(GetIdCity());

    /// <summary>
    /// A balance equal to the price is enough: 50 gold buys a pack that costs 50.
    /// </summary>
    private bool CanAfford => CurrencyDataModel.GetCurrency(CurrencyType.Gold) >= _moneyPack.Price;

    public void Init(
        SessionDataManager sessionDataManager,
        PremiumPurchaseDataModel premiumPurchaseDataModel,
        CurrencyDataModel currencyDataModel,
        PremiumItem moneyPack)
    {
        _moneyPack = moneyPack;
        IconPurchase.Sprite = moneyPack.Icon ?? IconPurchase.Sprite;
        Init(sessionDataManager, premiumPurchaseDataModel, currencyDataModel);
        UpdateView();

        // Gold spent elsewhere while the shop is open is not noticed; gold added is.
        CurrencyDataModel.OnAppendCurrency += UpdateCurrency;
        // Pairs with the subscription above, so a closed element is not called and a later Init
        // does not subscribe twice.
        WhileEnabled.OnEnd(() => CurrencyDataModel.OnAppendCurrency -= UpdateCurrency);
    }

    /// <summary>The current place, or place 1 when the pack has no amount of its own there.</summary>
    public int GetIdCity()
    {
        var idCity = SessionDataManager.CurrentCitySetup.IdCity;
        // With amounts for places 1 and 3, place 2 gives 1. A pack with no table at all also gives
        // 1, as null is not equal to true.
        return _moneyPack.RewardLocations?.ContainsKey(idCity) == true ? idCity : 1;
    }

    public override void UpdateView()
    {
        SetActiveButton(CanAfford);
        SetPricePurchase(TextUtils.FormatShort(_moneyPack.Price));
        SetRewardPurchase(TextUtils.FormatShort(Reward));
    }

    public void UpdateCurrency(CurrencyType type, double amount) => UpdateView();

    public override bool CanPurchase()
    {
        if (CanAfford)
        {
            Purchase(InAppPurchaseType.None);
            return true;
        }

        MetricsSender.Instance.SendFirebaseEvent(
            AnalyticsKeys.ShopItemBuyFail, Pack().With(AnalyticParameters.ErrorDescription, NotEnough));
        return true;
    }

    public override void Purchase(InAppPurchaseType type)
    {
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.ShopItemBuyComplete, Pack());
        // Gold goes first, so a refresh raised by the added money already sees the lowered
        // balance.
        CurrencyDataModel.SpendCurrency(CurrencyType.Gold, _moneyPack.Price);
        CurrencyDataModel.AppendCurrency(CurrencyType.Money, Reward);
        UpdateView();
    }

    private EventParameters Pack() =>
        EventParameters.Counts().With(AnalyticParameters.ItemId, _moneyPack.PurchaseType);
}
