namespace BistroLane.Engine.UI;

/// <summary>The nine places in a rectangle that things are pinned or aligned to.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>From (0, 0) at the lower left corner to (1, 1) at the upper right one.</summary>
        public Vector2 Fraction => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
    }
}
