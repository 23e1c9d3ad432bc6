using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Brings clients what they ordered.</summary>
public abstract class WaiterWorker : Worker;
