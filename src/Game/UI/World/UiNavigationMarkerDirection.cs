namespace BistroLane.Game.UI.World;

/// <summary>The side of its target that an interface arrow stands on.</summary>
public enum UiNavigationMarkerDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Down = 3,
    Up = 4,
}
