/*
 * Finds points along a ray; the unit direction makes distance true length.
 */
namespace BistroLane.Engine.Geometry;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
