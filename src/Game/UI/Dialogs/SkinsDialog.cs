/*
 * Lists the parts on offer as pooled cells and handles what is clicked in them. OnShow dresses the
 * preview character, fills one cell per part, hooks its events and follows the wallet; Hide undoes
 * the cells and the preview. A purchase is checked, recorded and paid for here, while wearing a
 * part is done by the cell, after which this dialog only refreshes the cells' states. Prices are
 * recoloured whenever the wallet reports a change.
 */
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Progression;
using BistroLane.Game.Utilities;
using BistroLane.Game.Wiring;
using static BistroLane.Game.AdsAnalytics.AnalyticsParametersForTessan;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>Dresses the player: every part on offer, to try on a character of its own, buy and wear.</summary>
public sealed class SkinsDialog : GameDialog
{
    private const string UnlockedWithCurrency = "random_currency";

    [Inject(Id = BalanceInstaller.PlayerOutfit)] private readonly PlayerSkinParts _playerSkinParts = null!;

    /// <summary>
    /// Cells on loan from the pool, added by OnShow in the order of SkinParts and given back by
    /// Hide.
    /// </summary>
    private readonly List<SkinPartSelector> _cashedSkinPartSelectors = [];
    private UnitSkinsDataModel? _unitSkinsDataModel;
    private CurrencyDataModel? _currencyDataModel;

    /// <summary>In the order they are shown.</summary>
    public required IReadOnlyList<SkinPart> SkinParts { get; init; }

    public required SceneObject SkinPartSelectorsParent { get; init; }

    /// <summary>The character in the dialog, which wears what the player does until a part is tried on.</summary>
    public required SkinView SkinView { get; init; }

    public required Template<SkinPartSelector> SkinPartSelector { get; init; }

    public required AudioData BoughtSound { get; init; }

    public override void Hide()
    {
        // Whatever was only tried on comes off.
        SkinView.InitView();
        // Handlers come off before a cell goes back, or a reused cell would call this dialog twice
        // for one click.
        foreach (var selector in _cashedSkinPartSelectors)
        {
            selector.SelectButtonClick -= OnSelectButtonClick;
            selector.BuyButtonClick -= OnBuyButtonClick;
            Pool.Return(selector);
        }

        _cashedSkinPartSelectors.Clear();
        base.Hide();
    }

    /// <summary>
    /// Goes ahead when the balance covers the price exactly, so 300 held against a price of 300
    /// buys the part. Buying does not put it on: the cell moves to the purchased state, and wearing
    /// the part takes a separate select click.
    /// </summary>
    public void OnBuyButtonClick(SkinPartSelector selector)
    {
        var part = selector.SkinPart;
        if (_currencyDataModel!.GetCurrency(part.CurrencyType) < part.Price)
            return;

        selector.SetPurchasedState();
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.SkinBuy, Named(part));
        // Stored under the same save key, type and name that ShowState asks with, so later
        // refreshes find the part bought.
        _unitSkinsDataModel!.PurchaseSkinPart(_playerSkinParts.SaveKey, part.SkinPartType, part.SkinPartName);
        _currencyDataModel.SpendCurrency(part.CurrencyType, part.Price);
        Core.Instance.AudioService.Player.PlaySound(BoughtSound, AudioService.Priority.High);
        MetricsSender.Instance.SendMetricsEvent(
            AnalyticsKeysForTessan.skin_unlock,
            EventParameters.Of(skin_type, part.SkinPartType.ToString().ToLowerRegistry())
                .With(skin_name, part.SkinPartName.ToLowerRegistry())
                .With(unlock_type, UnlockedWithCurrency));
    }

    /// <summary>
    /// Looks at every cell again: each slot has a worn part of its own, and a whole-body skin covers or uncovers the
    /// others.
    /// </summary>
    public void OnSelectButtonClick(SkinPartSelector selector)
    {
        foreach (var cell in _cashedSkinPartSelectors)
            ShowState(cell);
    }

    protected override void OnShow()
    {
        _unitSkinsDataModel ??= Core.Instance.DataService.Models.Resolve<UnitSkinsDataModel>();
        _currencyDataModel ??= Core.Instance.DataService.Models.Resolve<CurrencyDataModel>();
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.SkinOpenWindow, EventParameters.Counts());

        // Comes before the cells are filled, since ShowState asks this view what is worn.
        SkinView.Init(_playerSkinParts);
        foreach (var part in SkinParts)
        {
            var selector = Pool.Take(SkinPartSelector, SkinPartSelectorsParent);
            selector.Init(part, SkinView);
            selector.SelectButtonClick += OnSelectButtonClick;
            selector.BuyButtonClick += OnBuyButtonClick;
            ShowState(selector);
            _cashedSkinPartSelectors.Add(selector);
        }

        // The game goes on, and may pay out while the dialog is open.
        var wallet = _currencyDataModel;
        wallet.OnAppendCurrency += OnBalanceChanged;
        wallet.OnSpendCurrency += OnBalanceChanged;
        WhileEnabled.OnEnd(() =>
        {
            wallet.OnAppendCurrency -= OnBalanceChanged;
            wallet.OnSpendCurrency -= OnBalanceChanged;
        });
        // OnBalanceChanged ignores both arguments, so this call serves only to colour the prices
        // for the first time.
        OnBalanceChanged(CurrencyType.Gold, 0);
    }

    private static EventParameters Named(SkinPart part) =>
        EventParameters.Counts().With(AnalyticParameters.SkinName, part.SkinPartName);

    /// <summary>
    /// Tests for worn first, so a part that is both worn and bought shows as selected. Parts marked
    /// PurchasedDefault count as owned with no purchase on record.
    /// </summary>
    private void ShowState(SkinPartSelector selector)
    {
        var part = selector.SkinPart;
        if (SkinView.ContainsSkinPart(part))
        {
            selector.SetSelectedState();
        }
        else if (part.PurchasedDefault
            || _unitSkinsDataModel!.IsSkinPartPurchased(_playerSkinParts.SaveKey, part.SkinPartType, part.SkinPartName))
        {
            selector.SetPurchasedState();
        }
        else
        {
            selector.SetNoPurchasedState();
        }
    }

    /// <summary>
    /// Recolours every cell whatever currency changed, reading the balance afresh in each part's
    /// own currency.
    /// </summary>
    private void OnBalanceChanged(CurrencyType type, double amount)
    {
        foreach (var selector in _cashedSkinPartSelectors)
            selector.ShowBalance(_currencyDataModel!.GetCurrency(selector.SkinPart.CurrencyType));
    }
}
