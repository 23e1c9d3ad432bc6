using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Keeps one storage table filled.</summary>
public abstract class PassiveWorker : Worker;
