namespace BistroLane.Game.UI.World;

/// <summary>The progress ring over a work place in use.</summary>
public sealed class UIInteractionController : Component;
