/*
 * Sells the purchases of one node in turn, taking money while a worker stands on the sign.
 * Initialize picks the purchase and what is still owed; Interact notes the debt at the start of a
 * visit, ProcessInteraction and CompleteInteraction pay it down through SpendMoney, and Buy
 * applies the purchase and calls Initialize for the next. The rest owed is stored at each payment,
 * so a broken-off visit can be resumed. _isArmed limits an approach to one completion, and
 * _isBuying holds off refreshes while upgrades are applied.
 */
using BistroLane.Engine.Physics;
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions.Setups;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Interactions;

/// <summary>A price sign on the floor. Standing on it pays for its next purchase, in saved instalments.</summary>
public sealed class PopupInteraction : BaseInteraction<PopupInteractionSetup>
{
    private const float SwollenScale = 1.2f;
    private const float SwellSeconds = 0.25f;
    private const float CoinInterval = 0.1f;

    /// <summary>A debt below this is rounding noise.</summary>
    private const double Crumb = 0.001;

    private PopupDataModel _popupDataModel = null!;
    private CurrencyDataModel _currencyDataModel = null!;
    private DataUpgradeInteractionNode? _currentData;
    /// <summary>
    /// The debt when the visit began. Progress is measured against this, as CashPrice shrinks
    /// during the visit.
    /// </summary>
    private double _priceAtStart;
    private double _lastTimeSpawnMoney;
    /// <summary>
    /// Cleared by a completion and set by ResetInteraction or OnDetectEnter. While it is clear,
    /// CanInteract refuses and no money is taken.
    /// </summary>
    private bool _isArmed = true;
    private bool _isBuying;

    public required PopupDataInteractionNode PopupDataInteractionNode { get; init; }

    /// <summary>All that is seen of it. The trigger is outside this.</summary>
    public required SceneObject PopupObject { get; init; }

    public required Label TextPriceUpgrade { get; init; }

    public SpriteRenderer? BackgroundSpriteRenderer { get; init; }

    public SpriteRenderer? ContentSpriteRenderer { get; init; }

    /// <summary>Only empty hands may pay.</summary>
    public bool IsWorkOnlyEmpty { get; set; }

    /// <summary>What is still to pay for the purchase on offer.</summary>
    public double CashPrice { get; private set; }

    private string Key => PopupDataInteractionNode.KeyInteraction;

    private double Wallet => _currencyDataModel.GetCurrency(CurrencyType.Money);

    /// <summary>Reads which purchase comes next, and shows it if it is allowed yet.</summary>
    public void Initialize(SaveDataNode? _ = null)
    {
        // Hiding and showing again in mid-purchase would count as a new approach.
        if (_isBuying)
            return;

        // Null when there is no purchase to offer; the loop below then has nothing to do and the
        // sign is hidden.
        _currentData = PopupDataInteractionNode.GetUpgrade(_popupDataModel.GetLevelPopup(Key));
        foreach (var thing in _currentData?.DataToUpgrade ?? [])
            thing.Initialize(SessionDataManager);

        if (CanActivatePopup())
        {
            var saved = _popupDataModel.GetPriceForUpgrade(Key);
            ActivateObject();
            // A saved 0 means nothing is paid yet, so the full price is due. With a price of 100
            // and a saved 40, the sign asks for 40.
            ShowPrice(saved != 0 ? saved : _currentData!.Price);
        }
        else
        {
            DeActivateObject();
        }
    }

    public bool CanActivatePopup()
    {
        if (_currentData is not { CheckDataUpgrade: var conditions })
            return false;

        // One unmet condition hides the sign; a purchase with no conditions is allowed at once.
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].IsMet)
                return false;
        }

        return true;
    }

    public void ActivateObject() => SetShown(true);

    public void DeActivateObject() => SetShown(false);

    public override bool CanInteract(Worker worker) =>
        _isArmed
        && IsActiveInteraction
        && (!IsWorkOnlyEmpty || worker.Inventory.IsEmpty)
        && CanActivatePopup()
        && Wallet > 0
        && CashPrice > 0
        && base.CanInteract(worker);

    public override void Interact(Worker worker)
    {
        // Must be set before the first SpendMoney of the visit, which works out its target from
        // it.
        _priceAtStart = CashPrice;
        ScaleTo(SwollenScale);
        PlayInteractSound(Setup.InteractSoundKeys);
        SignalBus.Fire(new StartInteractionSignal(this));
    }

    public override void ProcessInteraction(Worker? worker, float progress, bool isRaw)
    {
        if (_isArmed && worker is not null)
            SpendMoney(worker, progress);
        base.ProcessInteraction(worker, progress, isRaw);
    }

    public override void CompleteInteraction(Worker worker)
    {
        if (!_isArmed)
            return;

        // A worker who takes no time has reported no progress.
        SpendMoney(worker, 1);
        ScaleTo(1);
        _isArmed = false;
        // If the wallet ran out, the debt stays open: the visit still completes and disarms the
        // sign, but nothing is bought.
        if (CashPrice < Crumb)
            Buy(_currentData!);
        base.CompleteInteraction(worker);
    }

    public override void BreakUpInteraction(Worker worker)
    {
        ScaleTo(1);
        base.BreakUpInteraction(worker);
    }

    public override void ResetInteraction() => _isArmed = true;

    public override void OnDetectEnter(Worker worker) => _isArmed = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        _popupDataModel = _popupDataModel.Resolve();
        _currencyDataModel = _currencyDataModel.Resolve();

        var sign = PopupDataInteractionNode;
        sign.Initialize(SessionDataManager);
        BackgroundSpriteRenderer?.Sprite = sign.BackGroundIcon;
        ContentSpriteRenderer?.Sprite = sign.ContentIcon;

        // Purchases can share a condition node, and Distinct keeps Initialize from being hooked to
        // the same node twice.
        var conditions = sign.DataUpgradeInteractionNodes.SelectMany(purchase => purchase.CheckDataUpgrade);
        foreach (var thing in conditions.Select(condition => condition.SaveDataNode).Distinct())
        {
            thing.Initialize(SessionDataManager);
            thing.WhenUpgraded(Initialize, WhileEnabled);
        }
    }

    protected override void OnStart() => Initialize();

    protected override void OnDisable()
    {
        base.OnDisable();
        PopupObject.KillTweens();
    }

    /// <summary>
    /// Pays down to a whole amount. The last coin so falls due only at full progress, in the very step that completes
    /// the purchase, and neither walking off nor closing the game can come between the two.
    /// </summary>
    private void SpendMoney(Worker payer, float progress)
    {
        // With 10 owed at the start, progress 0.25 gives a target of 8 (7.5 rounded up), so 2 is
        // paid; progress 1 gives a target of 0. The wallet caps the step, and a shortfall is
        // caught up by a later call if money comes in.
        var step = Math.Min(CashPrice - Math.Ceiling(_priceAtStart * (1 - progress)), Wallet);
        // Nothing is due between two whole amounts. A fractional debt can even give a negative
        // step: 7.5 at progress 0 has a target of 8, and without this check the payer would be
        // refunded 0.5.
        if (step <= 0)
            return;

        ShowPrice(CashPrice - step);
        _popupDataModel.SetPriceForUpgrade(Key, CashPrice);
        _currencyDataModel.SpendCurrencyWithOutSave(CurrencyType.Money, step);
        // Only the flying coin is held to the interval; the payment above has already been made.
        if (Time.Now - _lastTimeSpawnMoney < CoinInterval)
            return;

        _lastTimeSpawnMoney = Time.Now;
        PrefabContainer.SpawnMoney(payer.Owner.Position, Owner, count: 1, maxCount: 1);
    }

    private void Buy(DataUpgradeInteractionNode purchase)
    {
        // Puts the saved debt back to "nothing paid yet", so that Initialize offers the next
        // purchase at its full price.
        _popupDataModel.SetPriceForUpgrade(Key, 0);
        _popupDataModel.SetLevelPopup(Key);
        // An upgrade can call Initialize through WhenUpgraded. The flag makes those calls return,
        // and the one call below refreshes the sign when everything is applied.
        _isBuying = true;
        foreach (var thing in purchase.DataToUpgrade)
            thing.Upgrade();
        PopupDataInteractionNode.Upgrade();
        _isBuying = false;
        Initialize();

        // The level is read after SetLevelPopup, so the event carries the level as this purchase
        // left it.
        MetricsSender.Instance.SendFirebaseEvent(
            AnalyticsKeys.BuyPopup,
            EventParameters.Map()
                .With(AnalyticParameters.PopupName, Key)
                .With(AnalyticParameters.LevelPopup, _popupDataModel.GetLevelPopup(Key)));
        SignalBus.Fire(new BuyWorkPlaceSignal(PopupDataInteractionNode));
        PlayCompleteInteractSound(Setup.CompleteSoundKeys);
    }

    private void ShowPrice(double price)
    {
        CashPrice = price;
        TextPriceUpgrade.Text = TextUtils.FormatShort(price);
    }

    private void SetShown(bool isShown)
    {
        // The trigger is not part of PopupObject, so hiding the sign does not switch it off and it
        // needs its own step.
        Owner.Find<Collider>()?.Enabled = isShown;
        PopupObject.Active = IsActiveInteraction = isShown;
    }

    private void ScaleTo(float scale)
    {
        // A swell still running would otherwise pull against the new scale.
        PopupObject.KillTweens();
        PopupObject.TweenScale(scale, SwellSeconds);
    }
}
