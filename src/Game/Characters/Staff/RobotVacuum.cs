using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Cleans the floor by itself.</summary>
public abstract class RobotVacuum : Worker;
