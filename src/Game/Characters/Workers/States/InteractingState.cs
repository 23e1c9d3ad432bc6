/*
 * Runs one use of a place: entry sets the animation, the time needed and the tool, ticks count the
 * work, and exit clears animation and tool. A use ends in Idle when done or when the place can go
 * on without the worker, in Moving when the worker leaves, and in PlayingInMiniGame when a
 * mini-game starts. Interaction has to be set before entry, which reads it.
 */
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Characters.Workers.States;

/// <summary>Works at one place until the work is done or the worker walks off.</summary>
public sealed class InteractingState : BaseState
{
    // Keeps a time that is a whole number of steps from taking one step more through rounding.
    private const float TimeTolerance = 1e-4f;

    private int _stepsWorked;
    private float _workerInteractionTime;
    /// <summary>
    /// Kept from entry so that exit clears the same flag, even if the worker's NameAnimateWork has
    /// changed since.
    /// </summary>
    private string _workAnimation = "";
    private Lifetime? _listening;

    public BaseInteraction Interaction { get; internal set; } = null!;

    private bool IsCurrent => Machine.CurrentState == this;

    private bool IsAtWork =>
        (Interaction.CanInteractWhenMove || Worker.Movable.IsStop) && Worker.IsInRangeOf(Interaction);

    public override void OnEnter(Worker worker)
    {
        base.OnEnter(worker);
        StopWalkAnimation();

        var setup = Interaction.GetBaseInteractionSetup();
        _workAnimation = setup.NameAnimateWork == "" ? worker.NameAnimateWork : setup.NameAnimateWork;
        worker.Movable.Animator.SetBool(_workAnimation, setup.IsAnimateWorker);
        // The subscription lasts as long as the worker, so later visits in the same lifetime do
        // not add another.
        if (worker is PlayerWorker && _listening != worker.Lifetime)
            SignalBus.Subscribe<StartMiniGameSignal>(OnMiniGameStarted, _listening = worker.Lifetime);

        (_stepsWorked, _workerInteractionTime) = (0, worker.GetInteractionTime(setup));
        if (_workerInteractionTime > 0)
            worker.Face(Interaction.Owner.Position - worker.Owner.Position);
        worker.SetWorkTool(Interaction.GetWorkTool());
    }

    public override void Tick()
    {
        if (!Worker.CanInteraction)
            return;

        if (!Interaction.Owner.IsActiveInHierarchy
            || Interaction.GetBaseInteractionSetup().CanInteractWithoutWorker(Worker))
        {
            MoveToState(Machine.Idle);
        }
        else if (_workerInteractionTime <= 0)
        {
            // Work that takes no time completes at the first tick, with no check of range or
            // standing still.
            Complete();
        }
        else if (IsAtWork)
        {
            Advance();
        }
        else
        {
            Interaction.BreakUpInteraction(Worker);
            // A worker that stands still but is out of range comes here too, and Moving passes it
            // on to Idle.
            MoveToState(Machine.Moving);
        }
    }

    public override void OnExit(Worker worker)
    {
        worker.Movable.Animator.SetBool(_workAnimation, false);
        worker.RemoveWorkTool();
    }

    private void Advance()
    {
        // Multiplying a count of steps keeps rounding errors from adding up. With steps of 0.02, a
        // time of 0.5 is done at step 25.
        var worked = ++_stepsWorked * Time.PhysicsStep;
        var isDone = worked >= _workerInteractionTime - TimeTolerance;
        Interaction.ProcessInteraction(Worker, isDone ? 1 : worked / _workerInteractionTime, isRaw: true);
        // Progress can lead to a change of state, and this visit must not then complete the use.
        if (isDone && IsCurrent)
            Complete();
    }

    private void Complete()
    {
        Interaction.CompleteInteraction(Worker);

        // The place may have started a mini-game, which then has the worker.
        if (IsCurrent)
            MoveToState(Machine.Idle);
    }

    private void OnMiniGameStarted(StartMiniGameSignal signal)
    {
        // The subscription outlasts the visit, so signals that arrive in another state are passed
        // over.
        if (!IsCurrent)
            return;

        Interaction.StopInteract();
        MoveToState(Machine.PlayingInMiniGame);
    }
}
