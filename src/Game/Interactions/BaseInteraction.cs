namespace BistroLane.Game.Interactions;

/// <summary>A place that a character uses by standing at it.</summary>
public abstract class BaseInteraction : Component;
