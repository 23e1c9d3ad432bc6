/*
 * Derives an axis-aligned rectangle's measures from its two corners.
 */
namespace BistroLane.Engine.Geometry;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    /// <summary>
    /// Edges count as inside; if Min exceeds Max on an axis, nothing does.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
