using System.Runtime.InteropServices;

namespace BistroLane.Engine.Physics;

/// <summary>
/// Solid shapes, and where a circle can stand and go among them.
/// A place has so few that a scan of their bounds beats any index.
/// </summary>
internal sealed class Obstacles
{
    /// <summary>An overlap this slight is rounding, and counts as touching.</summary>
    private const float Skin = 0.002f;

    private const int GapPasses = 4;

    /// <summary>How far into a gap a circle may already be for its mouth still to be closed under it.</summary>
    private const float Sunk = 0.05f;

    private const float FarthestRoom = 12;
    private const int SearchDirections = 32;

    private readonly List<Footprint> _shapes = [];
    private readonly List<int> _gapSides = [];
    private Obstacles? _nearby;

    public ReadOnlySpan<Footprint> Shapes => CollectionsMarshal.AsSpan(_shapes);

    public void Add(in Footprint shape) => _shapes.Add(shape);

    public void Clear() => _shapes.Clear();

    /// <summary>The shapes that may be within reach of a point. The next call reuses the set.</summary>
    public Obstacles Near(Vector2 point, float reach)
    {
        (_nearby ??= new Obstacles()).Clear();
        var (min, max) = (point - new Vector2(reach), point + new Vector2(reach));
        foreach (ref readonly var shape in Shapes)
        {
            if (shape.MayTouch(min, max))
                _nearby.Add(shape);
        }

        return _nearby;
    }

    /// <summary>Whether a circle there is sunk into something.</summary>
    public bool Traps(Vector2 point, float radius) => Depth(point, radius) > Skin;

    /// <summary>Whether a circle can go straight from one point to another.</summary>
    public bool IsClear(Vector2 from, Vector2 to, float radius)
    {
        var (min, max) = (Vector2.Min(from, to) - new Vector2(radius), Vector2.Max(from, to) + new Vector2(radius));
        foreach (ref readonly var shape in Shapes)
        {
            if (shape.MayTouch(min, max) && shape.Blocks(from, to, radius - Skin))
                return false;
        }

        return true;
    }

    /// <summary>Where a free circle ends up when it tries a move.</summary>
    /// <param name="overGaps">
    /// Slides on past gaps too narrow for it, as a person steered by hand expects; whoever follows a path has no need.
    /// </param>
    public Vector2 Slide(Vector2 from, Vector2 move, float radius, bool overGaps = false)
    {
        // Short strides, so that the centre never gets into a wall, however thin.
        var strides = (int)MathF.Ceiling(move.Length() / (radius / 2));
        var solids = _shapes.Count;
        if (overGaps)
            BridgeGaps(from, move.Length() + radius, radius);
        for (var i = 0; i < strides; i++)
            from = PushedOut(from + move / strides, radius) ?? from;
        _shapes.RemoveRange(solids, _shapes.Count - solids);
        return from;
    }

    /// <summary>
    /// Closes, for this move, each gap ahead between two solids that is too narrow for the circle, across its mouth
    /// as seen from the circle: sunk into it, the circle would be held fast between the two, where it should slide on
    /// past it as along one wall. Solids that touch leave no gap, and their corner still holds it.
    /// </summary>
    private void BridgeGaps(Vector2 around, float reach, float radius)
    {
        var (min, max) = (around - new Vector2(reach + 2 * radius), around + new Vector2(reach + 2 * radius));
        _gapSides.Clear();
        for (var i = 0; i < _shapes.Count; i++)
        {
            if (_shapes[i].MayTouch(min, max))
                _gapSides.Add(i);
        }

        for (var a = 0; a < _gapSides.Count; a++)
        {
            for (var b = a + 1; b < _gapSides.Count; b++)
            {
                var (first, second) = (_shapes[_gapSides[a]], _shapes[_gapSides[b]]);
                if (Gap(first, second, around) is var gap && (gap <= Skin || gap >= 2 * radius))
                    continue;

                var (near, far) = Mouth(first, second, around);
                var mouth = Vector2.Distance(near, far);
                var bridge = new Footprint((near + far) / 2, (far - near) / mouth, new Vector2(mouth / 2, 0));

                // Already sunk in, the circle would be thrown out of it at once. A mouth much wider than the gap runs
                // from the far end of a long side, where nothing catches.
                if (mouth > Skin && mouth < gap + 2 * radius && bridge.Distance(around) is var distance
                    && distance > radius - Sunk && distance < reach)
                {
                    _shapes.Add(bridge);
                }
            }
        }
    }

    /// <summary>Where a wall laid against both shapes on the side of a point would touch them.</summary>
    private static (Vector2 OnFirst, Vector2 OnSecond) Mouth(in Footprint first, in Footprint second, Vector2 side)
    {
        var (onFirst, onSecond) = (NearestOn(first, side), NearestOn(second, side));
        for (var i = 0; i < GapPasses; i++)
        {
            var along = onSecond - onFirst;
            var outward = new Vector2(-along.Y, along.X);
            if (Vector2.Dot(outward, side - onFirst) < 0)
                outward = -outward;
            (onFirst, onSecond) = (first.Support(outward, onSecond), second.Support(outward, onFirst));
        }

        return (onFirst, onSecond);
    }

    /// <summary>How far apart two shapes are, by going back and forth between their nearest points.</summary>
    private static float Gap(in Footprint first, in Footprint second, Vector2 start)
    {
        var onFirst = NearestOn(first, start);
        var onSecond = onFirst;
        for (var i = 0; i < GapPasses; i++)
        {
            onSecond = NearestOn(second, onFirst);
            onFirst = NearestOn(first, onSecond);
        }

        return second.Distance(onFirst);
    }

    private static Vector2 NearestOn(in Footprint shape, Vector2 point) =>
        point - shape.Outward(point) * shape.Distance(point);

    /// <summary>
    /// The nearest point with room for a circle. It lies on this side of every solid that the point is not in,
    /// unless the point is shut in on all sides.
    /// </summary>
    public Vector2? NearestRoom(Vector2 point, float radius)
    {
        var depth = DeepestOverlap(point, radius, out var index);
        if (depth <= Skin)
            return point;

        var outward = _shapes[index].Outward(point);
        var straightOut = point + outward * depth;
        if (!Traps(straightOut, radius) && !CrossesSolid(point, straightOut))
            return straightOut;

        return SearchAround(point, outward, radius, mayCross: false)
            ?? SearchAround(point, outward, radius, mayCross: true);
    }

    private Vector2? SearchAround(Vector2 point, Vector2 direction, float radius, bool mayCross)
    {
        Vector2? nearest = null;
        var limit = FarthestRoom;
        var turn = Matrix3x2.CreateRotation(MathF.Tau / SearchDirections);
        for (var i = 0; i < SearchDirections; i++, direction = Vector2.TransformNormal(direction, turn))
        {
            var distance = 0f;
            while (distance < limit && Depth(point + direction * distance, radius) is > Skin and var depth)
                distance += MathF.Max(depth, 0.02f);

            var room = point + direction * distance;
            if (distance < limit && (mayCross || !CrossesSolid(point, room)))
                (nearest, limit) = (room, distance);
        }

        return nearest;
    }

    private bool CrossesSolid(Vector2 from, Vector2 to)
    {
        foreach (ref readonly var shape in Shapes)
        {
            // The way is given some width, or it would slip through the crack between two pieces of wall.
            var distance = shape.Distance(from);
            if (distance > Skin && shape.Blocks(from, to, MathF.Min(distance / 2, 0.1f)))
                return true;
        }

        return false;
    }

    private Vector2? PushedOut(Vector2 point, float radius)
    {
        // Deepest first: the face of one wall piece then wins over the corner of the next, and seams don't catch.
        for (var tries = 0; tries < 8; tries++)
        {
            var depth = DeepestOverlap(point, radius, out var index);
            if (depth <= Skin / 10)
                return point;

            point += _shapes[index].Outward(point) * depth;
        }

        return null;
    }

    private float Depth(Vector2 point, float radius) => DeepestOverlap(point, radius, out _);

    private float DeepestOverlap(Vector2 point, float radius, out int index)
    {
        var deepest = 0f;
        index = -1;
        var (min, max) = (point - new Vector2(radius), point + new Vector2(radius));
        var shapes = Shapes;
        for (var i = 0; i < shapes.Length; i++)
        {
            if (shapes[i].MayTouch(min, max) && radius - shapes[i].Distance(point) is var depth && depth > deepest)
                (deepest, index) = (depth, i);
        }

        return deepest;
    }
}
