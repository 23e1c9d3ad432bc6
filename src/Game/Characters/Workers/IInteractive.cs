namespace BistroLane.Game.Characters.Workers;

/// <summary>A character that uses work places.</summary>
public interface IInteractive;
