namespace BistroLane.Game.Characters.Workers.States;

/// <summary>Walks, and uses only the places that work in passing.</summary>
public sealed class MovingState : BaseState
{
    public override void Tick()
    {
        if (Worker.Movable.IsStop)
            MoveToState(Machine.Idle);
        else if (Worker.GetFirstAllowedBaseInteraction() is { CanInteractWhenMove: true } zone)
            Machine.TryUse(zone);
    }
}
