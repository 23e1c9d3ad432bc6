namespace BistroLane.Game.Characters.Workers.States;

public interface IWorkerState
{
    void OnEnter(Worker worker);

    /// <summary>Called at each physics step.</summary>
    void Tick();

    void OnExit(Worker worker);
}
