/*
 * Fills the shop once, when the dialog starts. OnStart resolves the purchase data and the wallet,
 * hands them with the session to the free offer already in the dialog, then creates a money offer
 * for each entry of MoneyTypes. The offers share the same purchase data and wallet, while their
 * contents are looked up by type in PremiumPurchasesSetup.
 */
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>The shop: the daily gift of gold, and packs of money for gold. Play goes on behind it.</summary>
public sealed class PremiumDialog : GameDialog
{
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;

    public required PremiumPurchasesSetup PremiumPurchasesSetup { get; init; }

    public required FreePurchaseElement FreePurchaseElement { get; init; }

    public required Template<MoneyPurchaseElement> MoneyPurchaseElement { get; init; }

    public required SceneObject ParentMoneyElements { get; init; }

    /// <summary>In the order they are shown.</summary>
    public required IReadOnlyList<InAppPurchaseType> MoneyTypes { get; init; }

    protected override void OnShow() =>
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.UIShopOpen, EventParameters.Map());

    protected override void OnStart()
    {
        var models = Core.Instance.DataService.Models;
        var (purchases, wallet) = (models.Resolve<PremiumPurchaseDataModel>(), models.Resolve<CurrencyDataModel>());
        FreePurchaseElement.Init(
            _sessionDataManager, purchases, wallet, PremiumPurchasesSetup.GetBuPurchaseType(InAppPurchaseType.FreeGold));
        foreach (var type in MoneyTypes)
        {
            // MoneyTypes alone sets the number and order of the packs: elements are attached as
            // they are made, and a type listed twice would show twice.
            var element = MoneyPurchaseElement();
            ParentMoneyElements.Attach(element.Owner);
            element.Init(_sessionDataManager, purchases, wallet, PremiumPurchasesSetup.GetBuPurchaseType(type));
        }
    }
}
