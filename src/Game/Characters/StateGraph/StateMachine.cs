namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Runs the graph of the states on and below its object, one at a time.</summary>
public sealed class StateMachine : Component
{
    // Made once, since every change of state hooks it again.
    private readonly Action<State> _transit;

    public StateMachine() => _transit = Transit;

    public State? StartState { get; set; }

    public bool IsAutoInit { get; init; }

    public State? CurrentState { get; private set; }

    /// <summary>Starts afresh: nothing reported before counts.</summary>
    public void Init()
    {
        Stop();
        foreach (var state in Owner.FindAll<State>())
            state.ForgetReports();
        Transit(StartState);
    }

    public void Stop() => Transit(null);

    public void Transit(State? next)
    {
        CurrentState?.TransitionDetected -= _transit;
        CurrentState?.Exit();
        CurrentState = next;
        next?.TransitionDetected += _transit;
        next?.Enter();
    }

    protected override void OnStart()
    {
        if (IsAutoInit)
            Init();
    }
}
