using BistroLane.Engine.Particles;
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Data;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>
/// Closes every shift: what it earned, whom it served and lost, and stars for the share served. An ad pays the
/// shift's money once more. The way out shows only after a countdown.
/// </summary>
public sealed class WorkShiftStatisticDialog : GameDialog
{
    public const string Placement = "workShift_statistic_dialog";

    private readonly StarsFillAmountLogic _stars = new();

    [Inject] private readonly ISignalBusService _signalBusService = null!;
    [Inject] private readonly IAdvertisementService _advertisementService = null!;
    private WorkShiftStatisticDialogArgs? _workShiftStatisticDialogArgs;
    private EventParameters _analyticsParams = [];
    private bool _isPaid;

    public required Label IncomeText { get; init; }

    public required Label ServicedText { get; init; }

    public required Label NotServicedText { get; init; }

    public required Label TextTimerForEnableOkButton { get; init; }

    public required Button ClaimX2 { get; init; }

    public required Button OkButton { get; init; }

    public required float TimerInSecondForEnableOkButton { get; init; }

    /// <summary>In order, each with the burst it gives when it fills up.</summary>
    public required IReadOnlyList<(Image Star, ParticleSystem? Burst)> StarsFill { get; init; }

    /// <summary>What the shift earned, which the ad pays once more. Kept, as another shift may start first.</summary>
    public float MoneyFromWorkShift { get; private set; }

    protected override bool PausesGame => true;

    public void OnClaimX2ButtonClick()
    {
        if (_isPaid || !_advertisementService.HasVideo())
            return;

        MetricsSender.Instance.SendFirebaseEvent(
            AnalyticsKeys.AdRewardWatch,
            new EventParameters()
                .With(_analyticsParams)
                .With(AnalyticParameters.RewardType, AnalyticParameters.RewardMoney));
        _signalBusService.Fire(new TryAdsShowSignal(Placement, "rewarded", _advertisementService.IsRewardedReady()));

        // An ad closed early calls nothing back, so the button stays free for another try; the money is paid once.
        _advertisementService.PlayRewarded(ClaimX2Money, OnFailedCallback, Placement);
    }

    /// <summary>The ad has paid off. This may come after the dialog has closed, and still pays.</summary>
    public void ClaimX2Money()
    {
        if (_isPaid)
            return;

        _isPaid = true;
        Core.Instance.DataService.Models.Resolve<CurrencyDataModel>()
            .AppendCurrency(CurrencyType.Money, MoneyFromWorkShift);
        if (IsDestroyed || !Visible)
            return;

        ClaimX2.Owner.Active = false;
        Hide();
    }

    public void OnFailedCallback() =>
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.AdRewardFailed, _analyticsParams);

    public void FillStars(StarsFillAmountLogic logic, float currentFill) =>
        logic.FillStarts(StarsFill, currentFill).Forget();

    protected override void OnCreate()
    {
        base.OnCreate();
        OkButton.Clicked += Hide;
        ClaimX2.Clicked += OnClaimX2ButtonClick;
    }

    protected override void OnShow()
    {
        (OkButton.Owner.Active, CloseButton.Owner.Active) = (false, false);
        _workShiftStatisticDialogArgs = GetArgs<WorkShiftStatisticDialogArgs>();
        _analyticsParams = EventParameters.Map().With(
            AnalyticParameters.RestaurantPercent,
            _workShiftStatisticDialogArgs?.LevelProgress?.GetPercentUpgrade() ?? 0);

        var figures = _workShiftStatisticDialogArgs?.WorkShiftStatisticSolver;
        MoneyFromWorkShift = figures?.MoneyFromWorkShift ?? 0;
        var (served, lost) = (figures?.NumberServicedClients ?? 0, figures?.NumberNotServicedClients ?? 0);
        // Shown whole at once: figures that count up read as the shift's result being changed after the fact.
        IncomeText.Text = TextUtils.FormatShort(MoneyFromWorkShift);
        ServicedText.Text = TextUtils.FormatShort(served);
        NotServicedText.Text = TextUtils.FormatShort(lost);
        FillStars(_stars, served + lost == 0 ? 0 : (float)served / (served + lost));
        StartCountdown();
    }

    /// <summary>Ticks at once and then every second; the last tick lets the player out.</summary>
    private void StartCountdown()
    {
        var ticks = (int)MathF.Truncate(TimerInSecondForEnableOkButton) + 2;
        var tick = 0;
        Alarm? timer = null;
        Tick();
        if (tick < ticks)
            timer = Time.Every(1, Tick, Lifetime);

        void Tick()
        {
            TextTimerForEnableOkButton.Text = TextUtils.ParseTime(
                MathF.Max(TimerInSecondForEnableOkButton - tick, 0), all: false, full: false, localize: false);
            if (++tick < ticks)
                return;

            timer?.Dispose();
            (OkButton.Owner.Active, CloseButton.Owner.Active) = (true, true);
        }
    }
}
