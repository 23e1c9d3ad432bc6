/*
 * Gives the worker states what they share: the worker, its state machine, the signal bus and the
 * change of state.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Characters.Workers.States;

public abstract class BaseState : IWorkerState
{
    protected static ISignalBusService SignalBus => Core.Instance.SignalBusService;

    protected Worker Worker { get; private set; } = null!;

    protected WorkerStateMachine Machine => Worker.WorkerStateMachine;

    /// <summary>
    /// An override calls this before it uses Worker or Machine, since both depend on the worker
    /// stored here.
    /// </summary>
    public virtual void OnEnter(Worker worker) => Worker = worker;

    public abstract void Tick();

    public virtual void OnExit(Worker worker)
    {
    }

    protected void MoveToState(IWorkerState newState) => Machine.ChangeState(newState);

    protected void StopWalkAnimation() => Worker.Movable.Animator.SetFloat(AnimationsPrefsNames.Speed, 0);
}
