namespace BistroLane.Game.Interactions;

/// <summary>How one kind of work place is used.</summary>
public class BaseInteractionSetup;
