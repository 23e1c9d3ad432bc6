using BistroLane.Engine.UI;
using BistroLane.Game.Data;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>One offer of the shop: what it gives, what it costs, and the button that takes it.</summary>
public abstract class PremiumPurchaseElement : Component
{
    protected SessionDataManager SessionDataManager { get; private set; } = null!;

    protected PremiumPurchaseDataModel PremiumPurchaseDataModel { get; private set; } = null!;

    protected CurrencyDataModel CurrencyDataModel { get; private set; } = null!;

    public required Image IconPurchase { get; init; }

    public required Button BuyPurchase { get; init; }

    /// <summary>The price, the word for free, or the time until the offer is back.</summary>
    public required Label TextPricePurchase { get; init; }

    /// <summary>What the offer gives.</summary>
    public required Label TextCountReward { get; init; }

    public virtual void Init(
        SessionDataManager sessionDataManager,
        PremiumPurchaseDataModel premiumPurchaseDataModel,
        CurrencyDataModel currencyDataModel) =>
        (SessionDataManager, PremiumPurchaseDataModel, CurrencyDataModel) =
        (sessionDataManager, premiumPurchaseDataModel, currencyDataModel);

    public abstract void UpdateView();

    /// <summary>Takes the offer if it can be had, and tells whether the click was dealt with.</summary>
    public abstract bool CanPurchase();

    public abstract void Purchase(InAppPurchaseType type);

    public virtual void SetPricePurchase(string price) => TextPricePurchase.Text = price;

    public void SetRewardPurchase(string reward) => TextCountReward.Text = reward;

    public void SetActiveButton(bool isActive) => BuyPurchase.Interactable = isActive;

    protected override void OnStart() => BuyPurchase.Clicked += () => CanPurchase();
}
