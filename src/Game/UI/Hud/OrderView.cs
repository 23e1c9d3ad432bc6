namespace BistroLane.Game.UI.Hud;

/// <summary>An order in the strip at the top of the screen.</summary>
public sealed class OrderView : Component;
