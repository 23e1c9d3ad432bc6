using System.Runtime.InteropServices;
using BistroLane.Engine.Physics;

namespace BistroLane.Engine.Navigation;

/// <summary>A* over the corner graph.</summary>
internal sealed class PathFinder(Obstacles obstacles, CornerGraph graph)
{
    private const int Start = -1;
    private const int Unreached = -2;

    /// <summary>How much more room than the clearance a start is moved to when it sees no way out.</summary>
    private const float Nudge = 0.05f;

    private readonly PriorityQueue<(int Corner, int From, float Walked), float> _open = new(2048);
    private readonly List<int> _cameFrom = [];

    /// <summary>Fills an empty path between two points that both have room.</summary>
    public void Find(Vector2 start, Vector2 goal, NavPath path)
    {
        var last = Start;
        var from = start;
        path.IsComplete = Sees(start, goal) || Search(start, goal, out last);

        // At the tip of a wedge between two solids there is room to stand, but every straight way out grazes one of
        // them; a step down the wedge sees out. Its search replaces the first, so it stands either way.
        if (!path.IsComplete && Roomier(start) is { } roomier)
        {
            last = Start;
            from = roomier;
            path.IsComplete = Sees(roomier, goal) || Search(roomier, goal, out last);
        }

        var end = path.IsComplete ? goal : BestEffort(start, goal, ref last);
        if (!path.IsComplete && last == Start)
            from = start;

        var points = path.Points;
        points.Add(end.OnGround());
        for (var corner = last; corner != Start; corner = _cameFrom[corner])
        {
            var before = _cameFrom[corner] == Start ? from : graph.Corners[_cameFrom[corner]].Point;
            points.Add(Widened(graph.Corners[corner], before, points[^1].XZ).OnGround());
        }

        if (from != start)
            points.Add(from.OnGround());
        points.Add(start.OnGround());
        points.Reverse();
    }

    /// <param name="last">The corner that sees the goal or, failing that, the reachable one nearest to it.</param>
    private bool Search(Vector2 start, Vector2 goal, out int last)
    {
        var corners = graph.Corners;
        CollectionsMarshal.SetCount(_cameFrom, corners.Length);
        CollectionsMarshal.AsSpan(_cameFrom).Fill(Unreached);
        _open.Clear();
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i].Grazes(start))
                Open(i, Start, Vector2.Distance(start, corners[i].Point), goal);
        }

        last = Start;
        var nearest = Vector2.Distance(start, goal);
        while (_open.TryDequeue(out var step, out _))
        {
            // Most corners never come up, so the view from the start is only checked here.
            var point = corners[step.Corner].Point;
            if (_cameFrom[step.Corner] != Unreached || (step.From == Start && !Sees(start, point)))
                continue;

            _cameFrom[step.Corner] = step.From;
            var arrives = corners[step.Corner].Grazes(goal) && Sees(point, goal);
            if (arrives || Vector2.Distance(point, goal) < nearest)
                (last, nearest) = (step.Corner, Vector2.Distance(point, goal));
            if (arrives)
                return true;

            foreach (var next in graph.LinksOf(step.Corner))
            {
                if (_cameFrom[next] == Unreached)
                    Open(next, step.Corner, step.Walked + Vector2.Distance(point, corners[next].Point), goal);
            }
        }

        return false;
    }

    private void Open(int corner, int from, float walked, Vector2 goal) =>
        _open.Enqueue((corner, from, walked), walked + Vector2.Distance(graph.Corners[corner].Point, goal));

    /// <summary>Moves a bend away from its obstacle where there is room, so that nobody brushes it.</summary>
    private Vector2 Widened(CornerGraph.Corner corner, Vector2 before, Vector2 after)
    {
        var wide = corner.Point + corner.Outward * NavMesh.ElbowRoom;
        return Sees(before, wide) && Sees(wide, after) ? wide : corner.Point;
    }

    private Vector2? Roomier(Vector2 start) =>
        obstacles.NearestRoom(start, NavMesh.Clearance + Nudge) is { } room && room != start
            && Vector2.Distance(start, room) < 2 * Nudge + 0.1f && Sees(start, room) ? room : null;

    private Vector2 BestEffort(Vector2 start, Vector2 goal, ref int last)
    {
        var straight = Approach(start, goal);
        var roundabout = last == Start ? straight : Approach(graph.Corners[last].Point, goal);
        if (Vector2.Distance(roundabout, goal) < Vector2.Distance(straight, goal))
            return roundabout;

        last = Start;
        return straight;
    }

    /// <summary>As far as one gets by walking straight at a goal that is out of sight.</summary>
    private Vector2 Approach(Vector2 from, Vector2 goal)
    {
        var (free, blocked) = (from, goal);
        while (Vector2.Distance(free, blocked) > 0.01f)
        {
            var middle = (free + blocked) / 2;
            (free, blocked) = Sees(from, middle) ? (middle, blocked) : (free, middle);
        }

        return free;
    }

    private bool Sees(Vector2 from, Vector2 to) => obstacles.IsClear(from, to, NavMesh.Clearance - 0.002f);
}
