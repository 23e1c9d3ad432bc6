namespace BistroLane.Engine.UI;

/// <summary>Cuts an element's children off at its edges, for the eye and for presses.</summary>
public sealed class Mask : UiComponent;
