/*
 * Writes the wallet's balance when enabled, then follows its append and spend events until
 * disabled. A spend is passed on as a negative append, so one method counts the label and fires
 * the change signal for both.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Hud;

/// <summary>Shows the balance of one currency, and counts its way to each new one.</summary>
public sealed class CurrencyInfoController : Component
{
    private const float CountSeconds = 1;

    private CurrencyDataModel _wallet = null!;
    private Tween? _count;

    public required CurrencyType CurrencyType { get; init; }

    public required Label CurrencyText { get; init; }

    protected override void OnEnable()
    {
        _wallet = Core.Instance.DataService.Models.Resolve<CurrencyDataModel>();
        _wallet.OnAppendCurrency += OnAppendCurrency;
        _wallet.OnSpendCurrency += OnSpendCurrency;
        // Without this, changes made while the component was disabled would stay unseen until the
        // next event.
        Write(_wallet.GetCurrency(CurrencyType));
    }

    protected override void OnDisable()
    {
        _wallet.OnAppendCurrency -= OnAppendCurrency;
        _wallet.OnSpendCurrency -= OnSpendCurrency;
    }

    private void OnSpendCurrency(CurrencyType type, double amount) => OnAppendCurrency(type, -amount);

    private void OnAppendCurrency(CurrencyType type, double amount)
    {
        if (type != CurrencyType)
            return;

        // A sign takes money many times a second, and only the newest count would be seen.
        _count?.Kill();
        var balance = _wallet.GetCurrency(type);
        // The balance is read after the change, so the count starts from balance minus amount.
        // Gaining 30 to reach 100 shows 70, then 85 half way, then 100; spending 30 to reach 100
        // starts at 130.
        _count = Tween.Progress(WhileEnabled, CountSeconds, t => Write(balance - amount * (1 - t))).InRealTime();
        Core.Instance.SignalBusService.Fire(new ChangeCurrencySignal(type, balance));
    }

    private void Write(double amount) => CurrencyText.Text = TextUtils.FormatShort(amount);
}
