namespace BistroLane.Game.Characters.Workers;

/// <summary>One kind of worker, by the name of its very class: a collector does not pass for a waiter.</summary>
public readonly record struct WorkerType(string Type)
{
    public static WorkerType Player => new("PlayerWorker");

    public static WorkerType Waiter => new("WaiterWorker");

    public static WorkerType Collector => new("CollectorWorker");

    public static WorkerType Passive => new("PassiveWorker");

    public static WorkerType RobotVacuum => new("RobotVacuum");

    public static WorkerType Of(Worker worker) => new(worker.GetType().Name);
}
