using System.Runtime.InteropServices;

namespace BistroLane.Engine.Geometry;

/// <param name="Above">The part on the side that the plane's normal points to.</param>
public sealed record SlicedMesh(Mesh Above, Mesh Below);

/// <summary>
/// Cuts a closed mesh in two along a plane, and closes each half with a flat cap over the cut.
/// Corners at the same place count as one, so flat-shaded models, whose corners are repeated per face, cut cleanly.
/// </summary>
public static class MeshSlicer
{
    /// <returns>Null when the plane passes the mesh by, touching it at most.</returns>
    public static SlicedMesh? Slice(Mesh mesh, Plane plane, Color capColor)
    {
        plane = Plane.Normalize(plane);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;

        var corners = new Dictionary<Vector3, int>();
        var cornerOf = new int[vertices.Length];
        var side = new float[vertices.Length];
        var (anyAbove, anyBelow) = (false, false);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var corner = ref CollectionsMarshal.GetValueRefOrAddDefault(corners, vertices[i].Position, out var seen);
            if (!seen)
                corner = corners.Count - 1;
            cornerOf[i] = corner;
            side[i] = Plane.DotCoordinate(plane, vertices[i].Position);
            anyAbove |= side[i] > 0;
            anyBelow |= side[i] < 0;
        }

        if (!anyAbove || !anyBelow)
            return null;

        var cut = new Cut(vertices, cornerOf, side);
        var above = new Half(vertices);
        var below = new Half(vertices);
        Span<int> triangle = stackalloc int[3];
        for (var t = 0; t < indices.Length; t += 3)
        {
            indices.Slice(t, 3).CopyTo(triangle);
            ClipTriangle(triangle, cut, above, below);
        }

        var cap = Cap(cut, plane.Normal);
        above.AddCap(cut.Points, cap, -plane.Normal, capColor, reversed: true);
        below.AddCap(cut.Points, cap, plane.Normal, capColor, reversed: false);
        return new SlicedMesh(above.Build(), below.Build());
    }

    /// <summary>The enclosed volume, which a mesh that is not closed does not have.</summary>
    public static float Volume(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var volume = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position);
            volume += Vector3.Dot(a, Vector3.Cross(b - a, c - a)) / 6;
        }

        return volume;
    }

    private static void ClipTriangle(ReadOnlySpan<int> triangle, Cut cut, Half above, Half below)
    {
        var (entry, exit) = (-1, -1);
        Span<Corner> up = stackalloc Corner[4];
        Span<Corner> down = stackalloc Corner[4];
        var (ups, downs) = (0, 0);
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            var fromAbove = cut.IsAbove(from);
            if (fromAbove)
                up[ups++] = Corner.Original(from);
            else
                down[downs++] = Corner.Original(from);

            if (fromAbove == cut.IsAbove(to))
                continue;

            var crossing = cut.Crossing(from, to, out var vertex);
            up[ups++] = Corner.OnCut(crossing, vertex);
            down[downs++] = Corner.OnCut(crossing, vertex);
            if (fromAbove)
                entry = crossing;
            else
                exit = crossing;
        }

        above.AddPolygon(up[..ups]);
        below.AddPolygon(down[..downs]);

        // The below half's boundary runs from exit to entry, so its cap must run back the other way.
        if (entry >= 0 && exit >= 0 && entry != exit)
            cut.Segments.Add((entry, exit));
    }

    /// <summary>Triangles over the cut, facing along the normal, as indices into the cut's points.</summary>
    private static List<(int A, int B, int C)> Cap(Cut cut, Vector3 normal)
    {
        var across = MathF.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        var u = Vector3.Normalize(Vector3.Cross(across, normal));
        var v = Vector3.Cross(normal, u);
        var flat = new Vector2[cut.Points.Count];
        for (var i = 0; i < flat.Length; i++)
            flat[i] = new Vector2(Vector3.Dot(cut.Points[i].Position, u), Vector3.Dot(cut.Points[i].Position, v));

        var loops = Loops(cut.Segments);
        var area = 0f;
        foreach (var loop in loops)
            area += SignedArea(flat, loop);

        // Outlines then run anticlockwise and holes clockwise, whichever way the model's faces were wound.
        if (area < 0)
        {
            foreach (var loop in loops)
                loop.Reverse();
        }

        List<(int, int, int)> triangles = [];
        foreach (var outline in CapPolygon.Join(flat, loops))
        {
            var points = new Vector2[outline.Count];
            for (var i = 0; i < points.Length; i++)
                points[i] = flat[outline[i]];
            foreach (var (a, b, c) in Outline.Triangulate(points))
                triangles.Add((outline[a], outline[b], outline[c]));
        }

        return triangles;
    }

    /// <summary>Chains the cut's segments into closed loops. A chain that does not close is left uncapped.</summary>
    private static List<List<int>> Loops(List<(int From, int To)> segments)
    {
        var next = new Dictionary<int, int>();
        foreach (var (from, to) in segments)
            next.TryAdd(from, to);

        List<List<int>> loops = [];
        var used = new HashSet<int>();
        foreach (var (start, _) in segments)
        {
            if (used.Contains(start))
                continue;

            List<int> loop = [];
            var at = start;
            while (used.Add(at))
            {
                loop.Add(at);
                if (!next.TryGetValue(at, out at))
                    break;
            }

            if (at == start && loop.Count >= 3)
                loops.Add(loop);
        }

        return loops;
    }

    internal static float SignedArea(Vector2[] points, List<int> loop)
    {
        var area = 0f;
        for (var i = 0; i < loop.Count; i++)
        {
            var (a, b) = (points[loop[i]], points[loop[(i + 1) % loop.Count]]);
            area += a.X * b.Y - b.X * a.Y;
        }

        return area / 2;
    }

    private readonly record struct Corner(int Vertex, int CutPoint, Vertex Made)
    {
        public static Corner Original(int vertex) => new(vertex, -1, default);

        public static Corner OnCut(int cutPoint, Vertex made) => new(-1, cutPoint, made);
    }

    /// <summary>Where the plane crosses the model's edges. Each crossing is worked out once, from its lower corner.</summary>
    private sealed class Cut(ReadOnlySpan<Vertex> vertices, int[] cornerOf, float[] side)
    {
        private readonly Vertex[] _vertices = vertices.ToArray();
        private readonly Dictionary<(int, int), int> _crossings = [];

        public List<Vertex> Points { get; } = [];

        public List<(int From, int To)> Segments { get; } = [];

        /// <summary>A corner on the plane goes with those below it, so that it is cut through only once.</summary>
        public bool IsAbove(int vertex) => side[vertex] > 0;

        /// <summary>The crossing's index, and the point as it lies on this face.</summary>
        public int Crossing(int from, int to, out Vertex vertex)
        {
            var (low, high) = cornerOf[from] < cornerOf[to] ? (from, to) : (to, from);
            var along = side[low] / (side[low] - side[high]);
            var (a, b) = (_vertices[low], _vertices[high]);

            // A corner on the plane is its own crossing, whichever edge reaches it.
            var (key, position) = side[high] == 0 ? ((cornerOf[high], cornerOf[high]), b.Position)
                : side[low] == 0 ? ((cornerOf[low], cornerOf[low]), a.Position)
                : ((cornerOf[low], cornerOf[high]), Vector3.Lerp(a.Position, b.Position, along));
            vertex = new Vertex(position, Vector3.Lerp(a.Normal, b.Normal, along).Normalized,
                Color.Lerp(a.Color, b.Color, along));

            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_crossings, key, out var seen);
            if (!seen)
            {
                index = Points.Count;
                Points.Add(vertex);
            }

            return index;
        }
    }

    /// <summary>One half as it is built: the model's own corners it keeps, and corners made on the cut.</summary>
    private sealed class Half(ReadOnlySpan<Vertex> source)
    {
        private readonly Vertex[] _source = source.ToArray();
        private readonly Dictionary<int, int> _kept = [];
        private readonly List<Vertex> _vertices = [];
        private readonly List<int> _indices = [];

        public void AddPolygon(ReadOnlySpan<Corner> corners)
        {
            if (corners.Length < 3)
                return;

            Span<int> made = stackalloc int[corners.Length];
            Span<long> identity = stackalloc long[corners.Length];
            for (var i = 0; i < corners.Length; i++)
            {
                made[i] = Index(corners[i]);
                identity[i] = corners[i].Vertex >= 0 ? corners[i].Vertex : -1L - corners[i].CutPoint;
            }

            // A fan; a triangle that a corner on the plane has squashed to nothing is dropped.
            for (var i = 1; i + 1 < corners.Length; i++)
            {
                if (identity[0] == identity[i] || identity[i] == identity[i + 1] || identity[0] == identity[i + 1])
                    continue;
                _indices.AddRange(made[0], made[i], made[i + 1]);
            }
        }

        public void AddCap(List<Vertex> points, List<(int A, int B, int C)> cap, Vector3 normal, Color color,
            bool reversed)
        {
            var first = _vertices.Count;
            foreach (var point in points)
                _vertices.Add(new Vertex(point.Position, normal, color));
            foreach (var (a, b, c) in cap)
            {
                if (reversed)
                    _indices.AddRange(first + a, first + c, first + b);
                else
                    _indices.AddRange(first + a, first + b, first + c);
            }
        }

        public Mesh Build() => new([.. _vertices], [.. _indices]);

        private int Index(Corner corner)
        {
            if (corner.Vertex < 0)
            {
                _vertices.Add(corner.Made);
                return _vertices.Count - 1;
            }

            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(_kept, corner.Vertex, out var seen);
            if (!seen)
            {
                index = _vertices.Count;
                _vertices.Add(_source[corner.Vertex]);
            }

            return index;
        }
    }
}
