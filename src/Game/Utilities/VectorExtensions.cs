/*
 * Returns a changed copy, so the caller has to assign the result, as SetWidth does.
 */
namespace BistroLane.Game.Utilities;

public static class VectorExtensions
{
    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };
}
