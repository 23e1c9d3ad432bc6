namespace BistroLane.Game.Characters.Workers;

/// <summary>The player or a member of staff.</summary>
public abstract class Worker : Component, IInteractive;
