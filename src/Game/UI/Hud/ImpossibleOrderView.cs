namespace BistroLane.Game.UI.Hud;

/// <summary>An order that the place cannot make yet.</summary>
public sealed class ImpossibleOrderView : Component;
