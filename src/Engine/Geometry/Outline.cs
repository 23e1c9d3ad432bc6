namespace BistroLane.Engine.Geometry;

/// <summary>Flat shapes for slabs, extrusions and polygons, centred on the origin. 0° is +X and 90° is +Y.</summary>
public static class Outline
{
    /// <summary>The cosine of the sharpest corner that is still shaded smooth, a little over 50°.</summary>
    private const float Crease = 0.62f;

    public static (float X, float Y)[] Rectangle(float width, float height) =>
        [(width / 2, height / 2), (-width / 2, height / 2), (-width / 2, -height / 2), (width / 2, -height / 2)];

    public static (float X, float Y)[] Rounded(float width, float height, float radius) =>
    [
        .. Rectangle(width - 2 * radius, height - 2 * radius).SelectMany((corner, i) =>
            Arc(radius, 90 * i, 90 * i + 90, 4).Select(point => (corner.X + point.X, corner.Y + point.Y))),
    ];

    public static (float X, float Y)[] Circle(float radius, int sides = 20) => Arc(radius, 0, 360, sides)[..^1];

    public static (float X, float Y)[] Arc(float radius, float from, float to, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Polar(radius, from + (to - from) * i / steps))];

    public static (float X, float Y)[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + 180f * i / points))];

    /// <summary>Cuts an anticlockwise outline, concave or not, into anticlockwise triangles.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> points)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [];
        for (var i = 0; i < points.Length; i++)
        {
            if (points[i] != points[(i + 1) % points.Length])
                left.Add(i);
        }

        // After a whole lap without an ear only slivers remain, and any of them will do.
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (misses > left.Count || IsEar(points, left, points[a], points[b], points[c]))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                (at, misses) = (at + 1, misses + 1);
            }
        }

        return triangles;
    }

    /// <summary>Exact at right angles, so that seams and poles close.</summary>
    internal static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    internal static Vector2[] Points(ReadOnlySpan<(float X, float Y)> pairs)
    {
        var points = new Vector2[pairs.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2(pairs[i].X, pairs[i].Y);
        return points;
    }

    internal static Vector2[] Anticlockwise(Vector2[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
            area += Turn(Vector2.Zero, points[i], points[(i + 1) % points.Length]);
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    /// <summary>
    /// The points with their normals, a sharp corner twice. Moving each along its mitre moves every edge out by 1.
    /// </summary>
    internal static List<(Vector2 Point, Vector2 Normal, Vector2 Mitre)> Corners(Vector2[] points, bool closed)
    {
        List<(Vector2, Vector2, Vector2)> corners = [];
        for (var i = 0; i < points.Length; i++)
        {
            var before = Across(points[i] - points[(i + points.Length - 1) % points.Length]);
            var after = Across(points[(i + 1) % points.Length] - points[i]);
            if (!closed)
                (before, after) = (i == 0 ? after : before, i == points.Length - 1 ? before : after);

            var cosine = Vector2.Dot(before.Normalized, after.Normalized);
            var mitre = (before.Normalized + after.Normalized) / MathF.Max(1 + cosine, 0.2f);

            // Weighing by length keeps a long face flat and lets the short bevel beside it do the curving.
            if (cosine > Crease)
                corners.Add((points[i], (before + after).Normalized, mitre));
            else
                corners.AddRange((points[i], before.Normalized, mitre), (points[i], after.Normalized, mitre));
        }

        return corners;
    }

    private static (float X, float Y) Polar(float radius, float degrees)
    {
        var point = Direction(degrees) * radius;
        return (point.X, point.Y);
    }

    private static Vector2 Across(Vector2 edge) => new(edge.Y, -edge.X);

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Dot(Across(c - a), b - a);

    private static bool IsEar(ReadOnlySpan<Vector2> points, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) <= 0)
            return false;

        foreach (var index in left)
        {
            var p = points[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return false;
        }

        return true;
    }
}
