using BistroLane.Game.Data;

namespace BistroLane.Game.Characters.StateGraph;

/// <summary>One step of a character's behaviour. It is enabled only during a visit.</summary>
public abstract class State : Component
{
    private const float CheckingTransitionDelay = 0.1f;

    [Inject] private readonly PauseController _pauseController = null!;
    private readonly Action<Transition> _onNeedTransit;
    private Transition? _bestReport;
    private float _untilCheck;

    // Made once, since every visit hooks it to each transition.
    protected State() => (Enabled, _onNeedTransit) = (false, OnNeedTransit);

    public event Action<State>? EnterState;

    public event Action<State>? ExitState;

    /// <summary>Raised with the next state when a report wins.</summary>
    public event Action<State>? TransitionDetected;

    public List<Transition> Transitions { get; } = [];

    /// <summary>Entered and left together with this one. Their own transitions lead nowhere.</summary>
    public List<State> SubStates { get; } = [];

    public bool CanIgnorePause { get; init; }

    public void Enter()
    {
        Enabled = true;
        _untilCheck = CheckingTransitionDelay;
        foreach (var transition in Transitions)
        {
            transition.NeedTransit += _onNeedTransit;
            transition.Activate();
        }

        EnterState?.Invoke(this);
        OnEnter();

        // Entering may have been the end of the character.
        for (var i = 0; Enabled && i < SubStates.Count; i++)
            SubStates[i].Enter();
    }

    public void Exit()
    {
        if (!Enabled)
            return;

        Enabled = false;
        DeactivateTransitions();
        ExitState?.Invoke(this);
        OnExit();
        foreach (var subState in SubStates)
            subState.Exit();
    }

    internal void ForgetReports() => _bestReport = null;

    protected virtual void OnEnter()
    {
    }

    /// <summary>Runs each frame of a visit, paused or not.</summary>
    protected virtual void FrameTick()
    {
    }

    protected virtual void OnExit()
    {
    }

    protected sealed override void OnCreate() => Transitions.ForEach(World.Scope.Inject);

    protected sealed override void OnFrame()
    {
        if (CanIgnorePause || !_pauseController.IsPaused)
            CheckReports();
        if (Enabled)
            FrameTick();
    }

    protected sealed override void OnDestroy() => DeactivateTransitions();

    // Only the first report of the highest priority can win, so no other is kept.
    private void OnNeedTransit(Transition transition)
    {
        if (_bestReport is null || transition.Priority > _bestReport.Priority)
            _bestReport = transition;
    }

    private void CheckReports()
    {
        _untilCheck -= Time.Delta;
        if (_untilCheck > 0)
            return;

        _untilCheck = CheckingTransitionDelay;
        if (_bestReport?.NextState is not { } next)
            return;

        TransitionDetected?.Invoke(next);
        ForgetReports();
    }

    private void DeactivateTransitions()
    {
        foreach (var transition in Transitions)
        {
            transition.NeedTransit -= _onNeedTransit;
            transition.Deactivate();
        }
    }
}
