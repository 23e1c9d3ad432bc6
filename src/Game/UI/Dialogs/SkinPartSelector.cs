/*
 * Shows one skin part in a cell and turns its button clicks into actions. Init must run first, as
 * the price colour and the click handlers read the part and view it stores. Selecting changes the
 * worn part here and then raises an event, buying only raises an event for the dialog to settle,
 * and trying on goes straight to the view. The dialog decides which of the three state objects is
 * visible.
 */
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>One part in the skins dialog: its picture, its name, and what can be done with it now.</summary>
public sealed class SkinPartSelector : Component
{
    private SkinView _skinView = null!;

    public event Action<SkinPartSelector>? SelectButtonClick;

    public event Action<SkinPartSelector>? BuyButtonClick;

    /// <summary>Wears the part.</summary>
    public required Button SelectButton { get; init; }

    /// <summary>Tries the part on the dialog's character only.</summary>
    public required Button CheckSkinButton { get; init; }

    public required Button BuyButton { get; init; }

    public required Image SkinIcon { get; init; }

    public required Image CurrencyImage { get; init; }

    public required Label PriceText { get; init; }

    public required Label TextNameSkin { get; init; }

    public required SceneObject PurchasedState { get; init; }

    public required SceneObject NoPurchasedState { get; init; }

    public required SceneObject SelectState { get; init; }

    /// <summary>
    /// Needs an entry for each currency a part is priced in, as Init looks the icon up with no
    /// fallback.
    /// </summary>
    public SerializableDictionary<CurrencyType, Sprite> FactoryIcons { get; init; } = [];

    public required Color PriceColor { get; init; }

    /// <summary>Warns that the wallet holds less than the price, which the buy button does not ask for.</summary>
    public required Color ShortPriceColor { get; init; }

    public SkinPart SkinPart { get; private set; } = null!;

    public void Init(SkinPart skinPart, SkinView skinView)
    {
        (SkinPart, _skinView) = (skinPart, skinView);
        PriceText.Text = TextUtils.FormatShort(skinPart.Price);
        CurrencyImage.Sprite = FactoryIcons[skinPart.CurrencyType];
        SkinIcon.Sprite = skinPart.IconSkin;
        TextNameSkin.Term = skinPart.SkinPartName;
    }

    /// <summary>
    /// A balance equal to the price counts as enough: at a price of 500, 500 gives PriceColor and
    /// 499 gives ShortPriceColor.
    /// </summary>
    public void ShowBalance(double balance) =>
        PriceText.Color = balance >= SkinPart.Price ? PriceColor : ShortPriceColor;

    public void SetPurchasedState() => Show(PurchasedState);

    public void SetNoPurchasedState() => Show(NoPurchasedState);

    public void SetSelectedState() => Show(SelectState);

    public void OnSelectButtonClick()
    {
        // Worn before the event is raised, because SkinsDialog answers it by rereading what is
        // worn; with no PlayerSkinParts the event is still raised.
        _skinView.PlayerSkinParts?.UpdateSkinPart(SkinPart);
        SelectButtonClick?.Invoke(this);
    }

    public void OnBuyButtonClick() => BuyButtonClick?.Invoke(this);

    public void OnCheckSkinClickButton()
    {
        var named = EventParameters.Counts().With(AnalyticParameters.SkinName, SkinPart.SkinPartName);
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.SkinPreview, named);
        _skinView.TryUpdateSkinPart(SkinPart);
    }

    protected override void OnEnable()
    {
        SelectButton.Clicked += OnSelectButtonClick;
        CheckSkinButton.Clicked += OnCheckSkinClickButton;
        BuyButton.Clicked += OnBuyButtonClick;
    }

    /// <summary>
    /// Mirrors OnEnable handler for handler, or a cell enabled again would answer one click twice.
    /// </summary>
    protected override void OnDisable()
    {
        SelectButton.Clicked -= OnSelectButtonClick;
        CheckSkinButton.Clicked -= OnCheckSkinClickButton;
        BuyButton.Clicked -= OnBuyButtonClick;
    }

    /// <summary>
    /// Compares each state object with the one given, so showing one hides the other two.
    /// </summary>
    private void Show(SceneObject state)
    {
        PurchasedState.Active = state == PurchasedState;
        NoPurchasedState.Active = state == NoPurchasedState;
        SelectState.Active = state == SelectState;
    }
}
