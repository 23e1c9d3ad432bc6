/*
 * Runs one offer from its showing to payment or refusal. OnShow reads the args, resets the taken
 * flag and reports the opening; the button pays through the Reward in the args and hides the
 * dialog. OnDisable reports a close if a shown offer was not taken, with the parameters kept from
 * OnShow.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.AdsAnalytics;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Dialogs;

/// <summary>Offers a pick-up's money. Taking it pays at once; closing leaves the money where it lies.</summary>
public sealed class RewardDialog : GameDialog
{
    private RewardDialogArgs? _rewardDialogArgs;
    private EventParameters _analyticsParams = [];
    private bool _rewardWasTaken;
    private bool _wasShown;

    public required Label CountRewardText { get; init; }

    public required Button GetRewardButton { get; init; }

    protected override bool PausesGame => true;

    public void OnGetRewardButtonClick()
    {
        // A second click pays nothing, nor does one without args.
        if (_rewardWasTaken || _rewardDialogArgs is null)
            return;

        // Set before Hide, so that OnDisable does not count a taken offer as closed.
        _rewardWasTaken = true;
        _rewardDialogArgs.Reward.GetReward();
        Hide();
    }

    protected override void OnShow()
    {
        _rewardDialogArgs = GetArgs<RewardDialogArgs>();
        GetRewardButton.Interactable = true;
        (_rewardWasTaken, _wasShown) = (false, true);
        _analyticsParams = EventParameters.Map().With(
            AnalyticParameters.RestaurantPercent, _rewardDialogArgs?.LevelProgress?.GetPercentUpgrade() ?? 0);
        MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.AdMoneyInteract, _analyticsParams);
        CountRewardText.Text = "+" + TextUtils.FormatShort(_rewardDialogArgs?.Reward.RewardValue ?? 0);
    }

    protected override void OnEnable() => GetRewardButton.Clicked += OnGetRewardButtonClick;

    protected override void OnDisable()
    {
        GetRewardButton.Clicked -= OnGetRewardButtonClick;
        // The first check keeps a dialog that is disabled before its first showing from reporting
        // a close.
        if (_wasShown && !_rewardWasTaken)
            MetricsSender.Instance.SendFirebaseEvent(AnalyticsKeys.AdMoneyWindowClose, _analyticsParams);
    }
}
