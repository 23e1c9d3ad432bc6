using System.Runtime.InteropServices;
using BistroLane.Engine.Physics;

namespace BistroLane.Engine.Navigation;

/// <summary>
/// The only points where a shortest path can bend, those of an octagon around each obstacle, and which of them see
/// each other. Unlike a grid it knows exactly which gaps a person fits through.
/// </summary>
internal sealed class CornerGraph(Obstacles obstacles)
{
    private const float Margin = 0.01f;

    private readonly List<Corner> _corners = [];
    private readonly List<Range?> _linksOf = [];
    private readonly List<int> _links = new(16384);

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(_corners);

    public void Rebuild(Rect bounds)
    {
        _corners.Clear();
        _linksOf.Clear();
        _links.Clear();

        foreach (ref readonly var shape in obstacles.Shapes)
        {
            var distance = (shape.Radius + NavMesh.Clearance + Margin) / MathF.Cos(MathF.PI / 8);
            for (var i = 0; i < 8; i++)
            {
                var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.PI / 4);
                var outward = new Vector2(cos, sin);
                var corner = Vector2.CopySign(shape.HalfSize, outward);
                var point = shape.Center + shape.TurnToWorld(corner + outward * distance);
                if (!bounds.Contains(point) || obstacles.Traps(point, NavMesh.Clearance))
                    continue;

                _corners.Add(new Corner(point, shape.TurnToWorld(outward)));
                _linksOf.Add(null);
            }
        }
    }

    /// <summary>The corners worth going to from this one. They are found when first asked for.</summary>
    public ReadOnlySpan<int> LinksOf(int corner)
    {
        var range = _linksOf[corner] ??= FindLinks(corner);
        return CollectionsMarshal.AsSpan(_links)[range];
    }

    private Range FindLinks(int index)
    {
        var first = _links.Count;
        var corners = Corners;
        var from = corners[index];
        for (var i = 0; i < corners.Length; i++)
        {
            var to = corners[i];
            if (i != index && from.Grazes(to.Point) && to.Grazes(from.Point)
                && obstacles.IsClear(from.Point, to.Point, NavMesh.Clearance))
            {
                _links.Add(i);
            }
        }

        return first.._links.Count;
    }

    public readonly record struct Corner(Vector2 Point, Vector2 Outward)
    {
        /// <summary>
        /// Whether the line to a point runs past the obstacle rather than at it, as a taut path does.
        /// Close by every line passes, since a walker may stand between the obstacle and its octagon.
        /// </summary>
        public bool Grazes(Vector2 other)
        {
            const float steepestSine = 0.41f;
            var way = other - Point;
            var (rise, squaredLength) = (Vector2.Dot(way, Outward), way.LengthSquared());
            return squaredLength < 1 || rise * rise <= steepestSine * steepestSine * squaredLength;
        }
    }
}
