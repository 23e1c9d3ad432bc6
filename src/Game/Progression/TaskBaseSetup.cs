namespace BistroLane.Game.Progression;

public abstract class TaskBaseSetup;
