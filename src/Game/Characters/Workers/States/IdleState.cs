/*
 * Each tick goes to Moving if the worker walks, else tries the place it would use, else tells the
 * place in front that the worker is turned away.
 */
namespace BistroLane.Game.Characters.Workers.States;

/// <summary>Stands, and uses the place in front as soon as that allows it.</summary>
public sealed class IdleState : BaseState
{
    public override void OnEnter(Worker worker)
    {
        base.OnEnter(worker);
        StopWalkAnimation();
    }

    public override void Tick()
    {
        if (!Worker.Movable.IsStop)
        {
            // Chosen without regard to facing, so it can differ from the place in front.
            Worker.GetFirstBaseInteraction()?.ResetInteraction();
            MoveToState(Machine.Moving);
        }
        else if (Worker.GetInteractionToUse() is { } zone)
        {
            Machine.TryUse(zone);
        }
        else
        {
            Worker.GetFirstAllowedBaseInteraction()?.TurnAway(Worker);
        }
    }
}
