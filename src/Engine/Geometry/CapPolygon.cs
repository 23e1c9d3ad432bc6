namespace BistroLane.Engine.Geometry;

/// <summary>
/// Turns the loops of a cut into outlines that ear clipping can take: each hole is joined to the outline around it
/// by a seam that goes in and comes back out, so a ring becomes one outline that touches itself.
/// </summary>
internal static class CapPolygon
{
    /// <param name="loops">Outlines anticlockwise, holes clockwise.</param>
    public static List<List<int>> Join(Vector2[] points, List<List<int>> loops)
    {
        List<List<int>> outlines = [];
        List<List<int>> holes = [];
        foreach (var loop in loops)
            (MeshSlicer.SignedArea(points, loop) >= 0 ? outlines : holes).Add(loop);

        var holesOf = new List<List<int>>[outlines.Count];
        for (var i = 0; i < outlines.Count; i++)
            holesOf[i] = [];
        foreach (var hole in holes)
        {
            if (Around(points, outlines, points[hole[0]]) is { } outline)
                holesOf[outline].Add(hole);
        }

        for (var i = 0; i < outlines.Count; i++)
        {
            // Rightmost first, so that a seam never has to cross a hole that is still open.
            holesOf[i].Sort((a, b) => RightmostX(points, b).CompareTo(RightmostX(points, a)));
            foreach (var hole in holesOf[i])
                outlines[i] = Bridged(points, outlines[i], hole);
        }

        return outlines;
    }

    /// <summary>The smallest outline that holds the point.</summary>
    private static int? Around(Vector2[] points, List<List<int>> outlines, Vector2 point)
    {
        int? found = null;
        var smallest = float.MaxValue;
        for (var i = 0; i < outlines.Count; i++)
        {
            var area = MeshSlicer.SignedArea(points, outlines[i]);
            if (area < smallest && Holds(points, outlines[i], point))
                (found, smallest) = (i, area);
        }

        return found;
    }

    private static bool Holds(Vector2[] points, List<int> loop, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = loop.Count - 1; i < loop.Count; j = i++)
        {
            var (a, b) = (points[loop[i]], points[loop[j]]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }

        return inside;
    }

    private static float RightmostX(Vector2[] points, List<int> loop) => points[loop[Rightmost(points, loop)]].X;

    private static int Rightmost(Vector2[] points, List<int> loop)
    {
        var best = 0;
        for (var i = 1; i < loop.Count; i++)
        {
            if (points[loop[i]].X > points[loop[best]].X)
                best = i;
        }

        return best;
    }

    private static List<int> Bridged(Vector2[] points, List<int> outline, List<int> hole)
    {
        var from = Rightmost(points, hole);
        var start = points[hole[from]];

        // The nearest corner of the outline that the seam reaches without crossing an edge.
        var to = -1;
        var nearest = float.MaxValue;
        for (var i = 0; i < outline.Count; i++)
        {
            var distance = Vector2.DistanceSquared(start, points[outline[i]]);
            if (distance < nearest && IsClear(points, start, points[outline[i]], outline, hole))
                (to, nearest) = (i, distance);
        }

        if (to < 0)
            return outline;

        List<int> joined = [.. outline[..(to + 1)]];
        for (var i = 0; i <= hole.Count; i++)
            joined.Add(hole[(from + i) % hole.Count]);
        joined.AddRange(outline[to..]);
        return joined;
    }

    private static bool IsClear(Vector2[] points, Vector2 a, Vector2 b, List<int> outline, List<int> hole) =>
        !CrossesAny(points, a, b, outline) && !CrossesAny(points, a, b, hole);

    private static bool CrossesAny(Vector2[] points, Vector2 a, Vector2 b, List<int> loop)
    {
        for (var i = 0; i < loop.Count; i++)
        {
            var (c, d) = (points[loop[i]], points[loop[(i + 1) % loop.Count]]);
            if (c == a || c == b || d == a || d == b)
                continue;
            if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
                return true;
        }

        return false;
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
