/*
 * Keeps the worker from using places by doing nothing at each tick, until the mini-game's end
 * signal moves it to Idle.
 */
using BistroLane.Game.Signals;

namespace BistroLane.Game.Characters.Workers.States;

/// <summary>Uses nothing until the mini-game is over.</summary>
public sealed class PlayingInMiniGameState : BaseState
{
    public override void OnEnter(Worker worker)
    {
        base.OnEnter(worker);
        StopWalkAnimation();
        SignalBus.Subscribe<EndMiniGameSignal>(OnMiniGameEnded, worker.Lifetime);
    }

    public override void Tick()
    {
    }

    /// <summary>
    /// Each entry subscribes anew, so without this a second visit would leave two handlers.
    /// </summary>
    public override void OnExit(Worker worker) => SignalBus.Unsubscribe<EndMiniGameSignal>(OnMiniGameEnded);

    private void OnMiniGameEnded(EndMiniGameSignal signal) => MoveToState(Machine.Idle);
}
