using BistroLane.Engine.UI;
using BistroLane.Game.Config;

namespace BistroLane.Game.UI.Hud;

/// <summary>The bar that shows how much of the place is upgraded, with a marker for each reward on the way.</summary>
public sealed class LevelProgressBarView : Component
{
    private const int MaxPercent = 100;

    [Inject] private readonly LevelProgressRewardsSetup _levelProgressRewardsSetup = null!;

    private readonly List<(float Percent, LevelProgressRewardView View)> _rewardViews = [];

    public required Image ProgressBar { get; init; }

    public required Label PercentText { get; init; }

    public void Init()
    {
        foreach (var (percent, reward) in _levelProgressRewardsSetup.GetAllRewardsByCurrentProgress(MaxPercent))
        {
            var marker = Pool.Take(reward.RewardPrefab, ProgressBar.Owner);
            _rewardViews.Add((percent, marker));

            // Anchored, so that it keeps its place when the window changes the bar's width.
            var rect = marker.Owner.Rect;
            rect.AnchorMin = rect.AnchorMin with { X = percent / MaxPercent };
            rect.AnchorMax = rect.AnchorMax with { X = percent / MaxPercent };
            rect.AnchoredPosition = rect.AnchoredPosition with { X = 0 };
        }
    }

    /// <param name="value">In percent.</param>
    public void UpdateProgressBar(float value, float time)
    {
        ProgressBar.KillTweens();
        Tween.To(ProgressBar, () => ProgressBar.FillAmount * MaxPercent, Show, value, time);
    }

    public void AnimateAllByProgress(float progress, float time)
    {
        foreach (var marker in Reached(progress))
            marker.Animate(time);
    }

    /// <summary>Animates the last marker that has been reached. With none, it never calls back.</summary>
    public void AnimateRewardByProgress(float progress, float time, Action? onComplete) =>
        Reached(progress).LastOrDefault()?.Animate(time, onComplete);

    private IEnumerable<LevelProgressRewardView> Reached(float progress) =>
        _rewardViews.Where(marker => marker.Percent <= progress).Select(marker => marker.View);

    private void Show(float percent)
    {
        ProgressBar.FillAmount = percent / MaxPercent;
        PercentText.Text = $"{MathF.Round(percent)}%";
    }
}
