namespace BistroLane.Game.UI.Hud;

/// <summary>Marks a reward on the level's progress bar.</summary>
public abstract class LevelProgressRewardView : Component
{
    private Action? _pending;

    /// <summary>
    /// Celebrates that the reward has been reached. Starting again cuts the running animation short, but what it was
    /// to call at its end is called at the end of the new one, so no reward waiting on it is lost.
    /// </summary>
    public void Animate(float time, Action? onComplete = null)
    {
        _pending += onComplete;
        Play(time, () =>
        {
            var calls = _pending;
            _pending = null;
            calls?.Invoke();
        });
    }

    protected abstract void Play(float time, Action onComplete);
}
