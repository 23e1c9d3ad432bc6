namespace BistroLane.Game.Characters.Staff;

/// <summary>Assembles orders onto the conveyor, and clears tables. All it does differently is in its graph.</summary>
public sealed class CollectorWorker : WaiterWorker;
