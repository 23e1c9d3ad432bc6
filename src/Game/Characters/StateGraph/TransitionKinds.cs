using BistroLane.Game.Framework.Bus;
using R3;

namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Reports each time an event is raised.</summary>
public abstract class EventTransition(Action<Action> subscribe, Action<Action> unsubscribe) : Transition
{
    /// <summary>Whether what the event announces has come about before the visit.</summary>
    protected virtual bool HoldsAlready => false;

    protected sealed override void OnActivate()
    {
        subscribe(Report);
        WhileActive.OnEnd(() => unsubscribe(Report));
        ReportIf(HoldsAlready);
    }
}

/// <summary>Reports each signal of a kind that concerns it.</summary>
public abstract class SignalTransition<TSignal> : Transition
    where TSignal : struct
{
    [Inject] private readonly ISignalBusService _signalBus = null!;

    /// <summary>Whether what the signal announces has come about before the visit.</summary>
    protected virtual bool HoldsAlready => false;

    protected virtual bool Concerns(TSignal signal) => true;

    protected sealed override void OnActivate()
    {
        ReportIf(HoldsAlready);
        _signalBus.Subscribe<TSignal>(signal => ReportIf(Concerns(signal)), WhileActive);
    }
}

/// <summary>Looks at a condition every so many real seconds, which is each frame for 0.</summary>
public abstract class PolledTransition(float seconds) : Transition
{
    protected abstract bool Holds { get; }

    protected override void OnActivate() => Time.Real.Every(seconds, () => ReportIf(Holds), WhileActive);
}

/// <summary>Looks at a condition at each physics step.</summary>
public abstract class SteppedTransition : Transition
{
    protected abstract bool Holds { get; }

    protected sealed override void OnActivate() =>
        Observable.EveryUpdate(Time.PhysicsSteps).Subscribe(_ => ReportIf(Holds)).EndWith(WhileActive);
}
