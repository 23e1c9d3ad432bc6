/*
 * Links upgrade progress to the progress bar and to the payment of rewards. Progress updates reach
 * ApplyRewards, which animates the markers and lets the giver pay from the animation's callback.
 * During a pause it only registers for the pause controller's call, and SetPause then tries again
 * with the progress of that moment. LevelProgress must be initialized before this Initialize,
 * which reads its percent at once.
 */
using BistroLane.Game.Data;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Game.Progression;

/// <summary>Follows the place's progress on its bar, and pays its rewards once the game runs.</summary>
public sealed class RewardByLevelProgressController : Component, IPauseHandler
{
    private const float StartSeconds = 0.01f;

    [Inject] private readonly RewardByLevelProgressGiver _rewardByLevelProgressGiver = null!;
    [Inject] private readonly LevelProgressBarView _levelProgressBarView = null!;
    [Inject] private readonly LevelProgress _levelProgress = null!;
    [Inject] private readonly PauseController _pauseController = null!;

    /// <summary>
    /// True while this object is subscribed to the pause controller, which keeps Subscribe and
    /// UnSubscribe in pairs.
    /// </summary>
    private bool _isWaiting;

    public void Initialize()
    {
        _levelProgress.LevelProgressUpdate += OnLevelProgressUpdate;
        Lifetime.OnEnd(() => _levelProgress.LevelProgressUpdate -= OnLevelProgressUpdate);
        _levelProgressBarView.Init();
        var percent = _levelProgress.GetPercentUpgrade();

        // The markers first: a marker that animates again drops nothing, but it is simpler not to ask.
        _levelProgressBarView.AnimateAllByProgress(percent, StartSeconds);
        ApplyRewards(percent, StartSeconds);
        // ApplyRewards returns before touching the bar when the game is paused, so this call makes
        // the bar show the starting progress in that case too.
        _levelProgressBarView.UpdateProgressBar(percent, StartSeconds);
    }

    public void ApplyRewards(float currentLevelProgress, float time)
    {
        if (_pauseController.IsPaused)
        {
            if (!_isWaiting)
                _pauseController.Subscribe(this);
            _isWaiting = true;
            // The percent passed in is dropped here, because SetPause reads the current one on
            // resuming; several upgrades during a pause thus lead to a single retry.
            return;
        }

        StopWaiting();
        if (_rewardByLevelProgressGiver.CanApplyRewardFromCurrentLeveProgress(currentLevelProgress))
        {
            // Payment waits for the callback, so a second update can start another animation for
            // the same threshold. With 25 paid and a threshold at 50, updates of 52 and 60 both
            // animate; the first callback pays 50 and the other finds it no longer new.
            _levelProgressBarView.AnimateRewardByProgress(
                currentLevelProgress,
                time,
                () => _rewardByLevelProgressGiver.ApplyRewardsFromCurrentLevelProgress(currentLevelProgress));
        }

        _levelProgressBarView.UpdateProgressBar(currentLevelProgress, time);
    }

    public void SetPause(bool isPaused)
    {
        if (!isPaused)
            ApplyRewards(_levelProgress.GetPercentUpgrade(), 1);
    }

    /// <summary>
    /// Ends a wait still open at destruction, so the pause controller does not keep calling this
    /// object.
    /// </summary>
    protected override void OnDestroy() => StopWaiting();

    private void OnLevelProgressUpdate(float percent) => ApplyRewards(percent, 1);

    private void StopWaiting()
    {
        if (_isWaiting)
            _pauseController.UnSubscribe(this);
        _isWaiting = false;
    }
}
