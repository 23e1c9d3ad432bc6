namespace BistroLane.Game.Characters.Workers;

/// <summary>The only place where a character starts, advances, completes or breaks off the use of a work place.</summary>
public sealed class WorkerStateMachine
{
    public void Start(Worker worker) => throw new NotImplementedException();

    public void Tick() => throw new NotImplementedException();
}
