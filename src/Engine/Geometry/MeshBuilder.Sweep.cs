namespace BistroLane.Engine.Geometry;

// Nearly every shape is one profile, a list of rings, carried around one ground plan, a list of spokes.
public sealed partial class MeshBuilder
{
    /// <summary>A point of the ground plan, and the way it moves as the profile widens.</summary>
    private readonly record struct Spoke(Vector2 Root, Vector2 Outward, Vector2 Normal)
    {
        public Vector2 At(Ring ring) => Root + Outward * ring.Point.X;
    }

    /// <summary>A point of the profile: X is outwards and Y is up.</summary>
    private readonly record struct Ring(Vector2 Point, Vector2 Normal);

    private static Spoke[] Wheel(int sides)
    {
        var spokes = new Spoke[sides];
        for (var i = 0; i < sides; i++)
        {
            var outward = Outline.Direction(360f * i / sides);
            spokes[i] = new Spoke(Vector2.Zero, outward, outward);
        }

        return spokes;
    }

    private static Ring[] Bend(Vector2 center, float radius, float from, float to, int steps)
    {
        var rings = new Ring[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var normal = Outline.Direction(from + (to - from) * i / Math.Max(steps, 1));
            rings[i] = new Ring(center + normal * radius, normal);
        }

        return rings;
    }

    /// <summary>A straight side whose two edges are rounded off.</summary>
    private static Ring[] BevelledSide(float bottom, float top, float height, float bevel)
    {
        var lean = float.RadiansToDegrees(MathF.Atan2(bottom - top, height));
        var steps = StepsFor(bevel);
        return
        [
            .. Bend(new Vector2(bottom - bevel, bevel), bevel, -90, lean, steps),
            .. Bend(new Vector2(top - bevel, height - bevel), bevel, lean, 90, steps),
        ];
    }

    private MeshBuilder Sweep(Color color, Spoke[] spokes, Ring[] rings, bool capped = true)
    {
        BeginPart();
        foreach (var ring in rings)
        {
            foreach (var spoke in spokes)
            {
                var normal = (spoke.Normal * ring.Normal.X).OnGround(ring.Normal.Y);
                _vertices.Add(new Vertex(spoke.At(ring).OnGround(ring.Point.Y), normal, color));
            }
        }

        Stitch(spokes.Length);
        if (capped)
        {
            Cap(color, Array.ConvertAll(spokes, spoke => spoke.At(rings[0])), rings[0].Point.Y, -Vector3.Up);
            Cap(color, Array.ConvertAll(spokes, spoke => spoke.At(rings[^1])), rings[^1].Point.Y, Vector3.Up);
        }

        return this;
    }

    /// <summary>Joins the part's vertices, which come in rings of one size, into a skin.</summary>
    private void Stitch(int ringSize)
    {
        for (var ring = _partStart.Vertex; ring + ringSize < _vertices.Count; ring += ringSize)
        {
            for (var i = 0; i < ringSize; i++)
            {
                var (a, b) = (ring + i, ring + (i + 1) % ringSize);
                Triangle(a, a + ringSize, b);
                Triangle(b, a + ringSize, b + ringSize);
            }
        }
    }

    private void Cap(Color color, Vector2[] outline, float height, Vector3 normal)
    {
        var first = _vertices.Count;
        foreach (var point in outline)
            _vertices.Add(new Vertex(point.OnGround(height), normal, color));

        foreach (var (a, b, c) in Outline.Triangulate(outline))
            Triangle(first + a, first + (normal.Y > 0 ? c : b), first + (normal.Y > 0 ? b : c));
    }

    /// <summary>Skips the triangles that collapse at poles and hard edges.</summary>
    private void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (_vertices[a].Position, _vertices[b].Position, _vertices[c].Position);
        if (p == q || q == r || r == p)
            return;

        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }
}
