/*
 * Previews a look on the thing the panel is open for, and applies it at once or after a rewarded
 * ad. The panel must hand itself over through Initialize before Show or any tap, as the look's
 * target is read from it each time. A single tap goes to OnChangeView and raises ViewButtonClick;
 * a quick second tap and the apply button both go through PressInButtonApplyView to ApplyView,
 * which also hides the panel.
 */
using BistroLane.Engine.UI;
using BistroLane.Engine.UI.Painting;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;

namespace BistroLane.Game.UI.Effects;

/// <summary>One look on the panel: a tap tries it, a quick second tap or the apply button keeps it.</summary>
public sealed class ButtonUpgradeViewLevel : Component
{
    public const string Placement = "select_decoration";

    private const float DoubleTapSeconds = 1;

    [Inject] private readonly IAdvertisementService _advertisementService = null!;
    [Inject] private readonly LevelProgress _levelProgress = null!;
    [Inject] private readonly ISignalBusService _signalBusService = null!;

    private PanelButtonsUpgrade _panelButtonsUpgrade = null!;
    private bool _isSkipAds;
    /// <summary>
    /// Negative infinity makes the gap before the first tap infinite, so that tap only previews.
    /// </summary>
    private double _lastClick = double.NegativeInfinity;

    public event Action<ButtonUpgradeViewLevel>? ViewButtonClick;

    /// <summary>The look is kept only after a rewarded ad.</summary>
    public bool IsAdsReward { get; init; }

    public required Button ButtonViewUpgrade { get; init; }

    public required Button ButtonApplyUpgrade { get; init; }

    public required Image ImageApplyUpgrade { get; init; }

    public required Label TextApplyUpgrade { get; init; }

    public required Image IconUpgrade { get; init; }

    /// <summary>The key of the look.</summary>
    public required int IndexUpgrade { get; init; }

    public void Initialize(PanelButtonsUpgrade panel) => _panelButtonsUpgrade = panel;

    /// <summary>
    /// Waits for the given time, swells to 1.1 in 0.25 s and settles at 1 in 0.5 s. With a time of
    /// 0.2 the callback therefore runs after about 0.95 s.
    /// </summary>
    public void Show(float time, Action? onComplete)
    {
        IconUpgrade.Sprite = _panelButtonsUpgrade.ViewObjectsUpgrade!.GeEtSpriteUpgrade(IndexUpgrade);
        // A Hide still under way would go on pulling the scale to 0 against this sequence.
        Owner.KillTweens();
        var show = Tween.Sequence(Owner).Wait(time).Then(Owner.TweenScale(1.1f, 0.25f)).Then(Owner.TweenScale(1, 0.5f));
        if (onComplete is not null)
            show.Then(onComplete);
    }

    public void Hide(float time)
    {
        Owner.KillTweens();
        Tween.Sequence(Owner).Wait(time).Then(Owner.TweenScale(1.1f, 0.25f)).Then(Owner.TweenScale(0, 0.5f));
    }

    /// <summary>
    /// The skip flag lets the look be kept without an ad even where IsAdsReward is set.
    /// </summary>
    public void SetButtonIcon(Sprite icon, Color colorText, bool isSkipAds)
    {
        TextApplyUpgrade.Color = colorText;
        ImageApplyUpgrade.Sprite = icon;
        _isSkipAds = isSkipAds;
    }

    public void OnButtonViewClick()
    {
        // The gap must be under a second: taps at 0 and 0.6 s apply the look, while taps at 0 and
        // 1 s preview it twice. The time is stored for quick taps too, so each gap is measured
        // from the tap just before.
        var quick = Time.Now - _lastClick < DoubleTapSeconds;
        _lastClick = Time.Now;
        if (quick)
        {
            PressInButtonApplyView();
            return;
        }

        _panelButtonsUpgrade.ViewObjectsUpgrade!.OnChangeView(IndexUpgrade);
        ViewButtonClick?.Invoke(this);
    }

    public void PressInButtonApplyView()
    {
        if (!IsAdsReward || _isSkipAds)
        {
            ApplyView();
            return;
        }

        // Remembered before the ad starts, so that the reward callback can compare it with what
        // the panel is open for by then.
        var choosing = _panelButtonsUpgrade.ViewObjectsUpgrade;
        _signalBusService.Fire(new TryAdsShowSignal(Placement, "rewarded", _advertisementService.IsRewardedReady()));
        _advertisementService.PlayRewarded(
            () =>
            {
                // Sent before the check below, so a watched ad is counted even when the look is no
                // longer applied.
                MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.AdRewardWatch, AdParameters());

                // The reward comes a second late, when another look may have been taken already.
                if (_panelButtonsUpgrade.IsOpen && _panelButtonsUpgrade.ViewObjectsUpgrade == choosing)
                    ApplyView();
            },
            () => MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.AdRewardFailed, AdParameters()),
            Placement);
    }

    public void ApplyView()
    {
        _panelButtonsUpgrade.ViewObjectsUpgrade!.ApplyView(IndexUpgrade);
        _panelButtonsUpgrade.Hide();
    }

    protected override void OnStart()
    {
        ButtonViewUpgrade.Clicked += OnButtonViewClick;
        ButtonApplyUpgrade.Clicked += PressInButtonApplyView;
    }

    /// <summary>
    /// Built when an event is sent, so the percentage is the one at the ad's end, not at the tap.
    /// </summary>
    private EventParameters AdParameters() => EventParameters.Map()
        .With(AnalyticParameters.RestaurantPercent, _levelProgress.GetPercentUpgrade())
        .With(AnalyticParameters.RewardType, AnalyticParameters.RewardVisual);
}
