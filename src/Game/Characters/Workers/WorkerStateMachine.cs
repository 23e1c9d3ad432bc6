using BistroLane.Game.Characters.Workers.States;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Characters.Workers;

/// <summary>
/// The only place where a character starts, advances, completes or breaks off the use of a work place.
/// It keeps one of each state, since some places are entered and left at every other step.
/// </summary>
public sealed class WorkerStateMachine
{
    private readonly InteractingState _interacting = new();
    private Worker _worker = null!;

    /// <summary>Null until the worker has started.</summary>
    public IWorkerState? CurrentState { get; private set; }

    internal IdleState Idle { get; } = new();

    internal MovingState Moving { get; } = new();

    internal PlayingInMiniGameState PlayingInMiniGame { get; } = new();

    public void Start(Worker worker)
    {
        _worker = worker;
        ChangeState(Idle);
    }

    public void Tick() => CurrentState?.Tick();

    internal void ChangeState(IWorkerState newState)
    {
        CurrentState?.OnExit(_worker);
        CurrentState = newState;
        newState.OnEnter(_worker);
    }

    /// <summary>Begins a use of the place, if it accepts the worker and has not answered at once.</summary>
    internal void TryUse(BaseInteraction zone)
    {
        if (!zone.CanInteract(_worker) || zone.TryAnswerAtOnce(_worker))
            return;

        zone.Interact(_worker);
        _interacting.Interaction = zone;
        ChangeState(_interacting);
    }
}
