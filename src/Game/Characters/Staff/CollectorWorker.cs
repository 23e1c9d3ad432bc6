namespace BistroLane.Game.Characters.Staff;

/// <summary>Assembles orders onto the conveyor, and clears tables.</summary>
public abstract class CollectorWorker : WaiterWorker;
