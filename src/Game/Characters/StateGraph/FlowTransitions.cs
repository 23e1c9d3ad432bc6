namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Reports once, so many real seconds into the visit.</summary>
public class DelayTransition(float delay) : Transition
{
    public override bool AlwaysComes => true;

    protected virtual float Delay => delay;

    protected sealed override void OnActivate() => Time.Real.After(Delay, Report, WhileActive);
}

public sealed class RandomStateTransition(IReadOnlyList<State> randomStates) : Transition
{
    public override bool AlwaysComes => true;

    protected override void OnActivate()
    {
        NextState = Dice.Play.Pick(randomStates);
        Report();
    }
}

/// <summary>Reports once each of several has. What one reports while it is being activated does not count.</summary>
public sealed class TransitionWhenAllNeedTransit(params IReadOnlyList<Transition> transitions) : Transition
{
    private int _completed;

    protected override void OnActivate()
    {
        _completed = 0;
        foreach (var inner in transitions)
        {
            World.Current.Scope.Inject(inner);
            inner.Activate();
            inner.NeedTransit += Count;
            WhileActive.OnEnd(() =>
            {
                inner.Deactivate();
                inner.NeedTransit -= Count;
            });
        }
    }

    private void Count(Transition inner)
    {
        inner.NeedTransit -= Count;
        ReportIf(++_completed == transitions.Count);
    }
}
