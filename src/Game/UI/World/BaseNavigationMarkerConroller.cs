namespace BistroLane.Game.UI.World;

/// <summary>A marker that points the player to a target, on the physics step, for a while or until it is stopped.</summary>
public abstract class BaseNavigationMarkerConroller : Component
{
    private SceneObject? _cashedStartParent;
    private float _duration;
    private float _runTimer;
    private bool _isRunningLoop;

    /// <summary>Raised once when a run of limited length is over; its handlers are then dropped.</summary>
    public event Action? OnWorkDone;

    /// <summary>What shows. The component stays on while this is hidden, so it can show it again.</summary>
    public required SceneObject View { get; init; }

    public bool IsShown => View.Active;

    protected float AboveTargetDuration { get; private set; }

    protected bool UnlimitedDuration { get; private set; }

    /// <summary>Time above the target is not counted.</summary>
    protected bool UnlimitedDurationTargetDuration { get; private set; }

    public void SetupMarker(
        SceneObject target,
        SceneObject player,
        float duration,
        Action onWorkDoneCallback,
        float aboveTargetDuration,
        bool unlimitedDuration,
        bool unlimitedTargetDuration)
    {
        StopLoops();
        AboveTargetDuration = aboveTargetDuration;
        UnlimitedDuration = unlimitedDuration;
        UnlimitedDurationTargetDuration = unlimitedTargetDuration;
        Init(target, player);

        _duration = duration;
        _runTimer = 0;
        _isRunningLoop = true;
        OnWorkDone += onWorkDoneCallback;

        // The first pass is at once, not at the next step.
        RunPass();
    }

    public void Stop()
    {
        StopLoops();
        SetActive(false);
        if (_cashedStartParent is { IsDestroyed: false } parent && Owner.Parent != parent)
            Owner.SetParent(parent);
    }

    public virtual void SetActive(bool state) => View.Active = state;

    public abstract void OnNavigationTick();

    public abstract void Init(SceneObject target, SceneObject player);

    protected virtual void StopLoops() => _isRunningLoop = false;

    protected override void OnCreate()
    {
        _cashedStartParent = Owner.Parent;
        SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (_isRunningLoop)
            RunPass();
    }

    private void RunPass()
    {
        if (!UnlimitedDuration && _runTimer > _duration)
        {
            Finish();
            return;
        }

        _runTimer += Time.PhysicsStep;
        OnNavigationTick();
    }

    private void Finish()
    {
        var done = OnWorkDone;
        OnWorkDone = null;
        done.RaiseGuarded();
        Stop();
    }
}
