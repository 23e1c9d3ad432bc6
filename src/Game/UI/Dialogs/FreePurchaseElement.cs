/*
 * Offers a gift of gold that is claimed without payment and then shows the time left until the
 * next claim. Init stores the item and fills in the icon and amount, and UpdateView then picks
 * between the translated free label and a running countdown. CanPurchase asks the purchase model
 * whether the gift is available and, if so, calls Purchase, which records the claim, adds the gold
 * and refreshes the view. Init has to come first, as the other methods read the item and models it
 * sets.
 */
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>The gold that can be had for nothing once a day, and the countdown until it is back.</summary>
public sealed class FreePurchaseElement : PremiumPurchaseElement
{
    private PremiumItem _premiumItem;
    private Alarm? _countdown;

    public void Init(
        SessionDataManager sessionDataManager,
        PremiumPurchaseDataModel premiumPurchaseDataModel,
        CurrencyDataModel currencyDataModel,
        PremiumItem item)
    {
        _premiumItem = item;
        Init(sessionDataManager, premiumPurchaseDataModel, currencyDataModel);
        // An item without an icon keeps the sprite that the image already has.
        IconPurchase.Sprite = item.Icon ?? IconPurchase.Sprite;
        SetRewardPurchase(TextUtils.FormatShort(item.RewardCount));
        UpdateView();
    }

    public override void UpdateView() => SetTextPrice(World.Localizer.Translate(TranslateKeys.Free));

    /// <summary>Shows the price while the gift can be had, and else counts down to it.</summary>
    /// <remarks>The countdown stops at its end without bringing the price back; the next opening shows it.</remarks>
    public void SetTextPrice(string price)
    {
        // Each refresh drops the former countdown first, or two would run side by side and both
        // write the price text.
        _countdown?.Dispose();
        if (!PremiumPurchaseDataModel.IsPurchase(InAppPurchaseType.FreeGold))
        {
            SetPricePurchase(price);
            return;
        }

        SetTimeText();
        // Read once, to count the callbacks: from 3, the third one disposes the timer. The text
        // itself is read anew from the model each time.
        var ticks = PremiumPurchaseDataModel.GetTimePurchase(InAppPurchaseType.FreeGold);
        _countdown = Time.Every(1, () =>
        {
            SetTimeText();
            if (--ticks <= 0)
                _countdown?.Dispose();
        }, Lifetime);
    }

    public void SetTimeText() => SetPricePurchase(TextUtils.ParseTime(
        PremiumPurchaseDataModel.GetTimePurchase(InAppPurchaseType.FreeGold), all: true, full: true, localize: true)
        .TrimEnd());

    public override bool CanPurchase()
    {
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.ShopItemBuy, Item());
        var isAvailable = !PremiumPurchaseDataModel.IsPurchase(InAppPurchaseType.FreeGold);
        if (isAvailable)
            Purchase(InAppPurchaseType.FreeGold);
        return isAvailable;
    }

    public override void Purchase(InAppPurchaseType type)
    {
        if (type == _premiumItem.PurchaseType)
        {
            MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.ShopItemBuyComplete, Item());
            // Recorded before UpdateView below, which asks the model whether to show the price or
            // the countdown.
            PremiumPurchaseDataModel.Purchase(type, Time.UtcNow.Ticks);
        }

        CurrencyDataModel.AppendCurrency(CurrencyType.Gold, _premiumItem.RewardCount);
        UpdateView();
    }

    private EventParameters Item() =>
        EventParameters.Counts().With(AnalyticParameters.ItemId, InAppPurchaseType.FreeGold);
}
