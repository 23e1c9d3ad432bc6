namespace BistroLane.Engine.Geometry;

// Shapes with a flat bottom stand on the origin; round ones are centred on it. All but the flat ones are closed.
// Bevels and numbers of sides follow from the size unless they are given.
public sealed partial class MeshBuilder
{
    // Coarse copies leave out bevels this narrow, which are all but lost when small on screen.
    private const float CoarseBevel = 0.025f;

    /// <summary>Stands on the origin. A large bevel makes a cushion, and 0 a plain box of 12 triangles.</summary>
    public MeshBuilder Box(Color color, float width, float height, float depth, float? bevel = null)
    {
        var radius = BevelFor(MathF.Min(height, MathF.Min(width, depth)), bevel);
        var steps = StepsFor(radius);
        var inner = new Vector2(width / 2 - radius, depth / 2 - radius);

        var spokes = new Spoke[4 * (steps + 1)];
        for (var i = 0; i < spokes.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, steps + 1);
            var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            var outward = Outline.Direction(90 * (corner + (float)step / steps));
            spokes[i] = new Spoke(inner * side, outward, outward);
        }

        return Sweep(color, spokes, BevelledSide(radius, radius, height, radius));
    }

    /// <summary>Stands on the origin.</summary>
    public MeshBuilder Cylinder(Color color, float radius, float height, float? bevel = null, int? sides = null) =>
        Cone(color, radius, radius, height, bevel, sides);

    /// <summary>Stands on the origin, and comes to a point when <paramref name="topRadius"/> is 0.</summary>
    public MeshBuilder Cone(
        Color color, float bottomRadius, float topRadius, float height, float? bevel = null, int? sides = null)
    {
        var edge = BevelFor(MathF.Min(height, 2 * MathF.Min(bottomRadius, topRadius)), bevel);
        return Sweep(color, Wheel(Sides(sides, MathF.Max(bottomRadius, topRadius))),
            BevelledSide(bottomRadius, topRadius, height, edge));
    }

    /// <summary>Centred on the origin.</summary>
    public MeshBuilder Sphere(Color color, float radius, int? sides = null) => Capsule(color, radius, 0, sides);

    /// <summary>Centred on the origin, with a radius along each axis.</summary>
    public MeshBuilder Ellipsoid(Color color, float x, float y, float z, int? sides = null) =>
        Sphere(color, 1, sides ?? SidesFor((x + y + z) / 3)).Scaled(x, y, z);

    /// <summary>The upper half of a sphere, standing on the origin.</summary>
    public MeshBuilder Dome(Color color, float radius, int? sides = null)
    {
        var count = Sides(sides, radius);
        return Sweep(color, Wheel(count), [.. Bend(Vector2.Zero, radius, 0, 90, Math.Max(2, count / 4))]);
    }

    /// <summary>Upright and centred on the origin; the height includes both round ends.</summary>
    public MeshBuilder Capsule(Color color, float radius, float height, int? sides = null)
    {
        var count = Sides(sides, radius);
        var steps = Math.Max(2, count / 4);
        var end = new Vector2(0, MathF.Max(0, height / 2 - radius));
        return Sweep(color, Wheel(count), [.. Bend(-end, radius, -90, 0, steps), .. Bend(end, radius, 0, 90, steps)]);
    }

    /// <summary>A ring lying flat around the origin; the thickness is the radius of its tube.</summary>
    public MeshBuilder Torus(Color color, float radius, float thickness, int? sides = null) =>
        Sweep(color, Wheel(Sides(sides, radius + thickness)),
            [.. Bend(new Vector2(radius, 0), thickness, 0, 360, Sides(null, thickness))], capped: false);

    /// <summary>An upright piece of a ring around the origin: 0° is +X and 90° is up, so 180 to 360 smiles.</summary>
    public MeshBuilder Arc(Color color, float radius, float thickness, float from, float to, int? sides = null)
    {
        var steps = 2 + (int)(Sides(null, radius) * MathF.Abs(to - from) / 360);
        var points = Outline.Arc(radius, from, to, steps);
        return Tube(color, thickness, [.. points.Select(point => (point.X, point.Y, 0f))], sides: sides);
    }

    /// <summary>
    /// Spins a profile around the Y axis. It runs from the bottom up the outside (and down the inside of a bowl),
    /// and ends that are off the axis are closed flat. Gentle corners are shaded smooth.
    /// </summary>
    public MeshBuilder Lathe(Color color, ReadOnlySpan<(float Radius, float Y)> profile, int? sides = null)
    {
        var points = Outline.Points(profile);
        var rings = Outline.Corners(points, closed: false).Select(corner => new Ring(corner.Point, corner.Normal));
        return Sweep(color, Wheel(Sides(sides, points.Max(point => point.X))), [.. rings]);
    }

    /// <summary>Raises an outline on the ground, concave or not, to a height.</summary>
    public MeshBuilder Slab(Color color, ReadOnlySpan<(float X, float Z)> outline, float height, float bevel = 0)
    {
        var corners = Outline.Corners(Outline.Anticlockwise(Outline.Points(outline)), closed: true);
        return Sweep(color, [.. corners.Select(corner => new Spoke(corner.Point, corner.Mitre, corner.Normal))],
            BevelledSide(0, 0, height, BevelFor(height, bevel)));
    }

    /// <summary>Gives an upright outline, concave or not, a depth that is centred on Z = 0.</summary>
    public MeshBuilder Extrude(Color color, ReadOnlySpan<(float X, float Y)> outline, float depth, float bevel = 0)
    {
        Slab(color, outline, depth, bevel).Rotated(-90, 0, 0).At(0, 0, depth / 2).Settle();
        return this;
    }

    /// <summary>A flat outline on the ground, seen only from above.</summary>
    public MeshBuilder Polygon(Color color, ReadOnlySpan<(float X, float Z)> outline)
    {
        BeginPart();
        Cap(color, Outline.Anticlockwise(Outline.Points(outline)), 0, Vector3.Up);
        return this;
    }

    /// <summary>A flat rectangle on the ground, seen only from above.</summary>
    public MeshBuilder Quad(Color color, float width, float depth) => Polygon(color, Outline.Rectangle(width, depth));

    /// <summary>A round-ended pipe through some points, tapering when an end radius is given.</summary>
    public MeshBuilder Tube(
        Color color, float radius, ReadOnlySpan<(float X, float Y, float Z)> path, float? endRadius = null,
        int? sides = null)
    {
        BeginPart();
        Vector3[] points = [.. path.ToArray().Select(point => new Vector3(point.X, point.Y, point.Z))];
        var wheel = Wheel(Sides(sides, MathF.Max(radius, endRadius ?? 0)));
        var last = points.Length - 1;
        var across = Vector3.Zero;
        for (var i = 0; i <= last; i++)
        {
            var along = ((points[i] - points[Math.Max(i - 1, 0)]).Normalized
                + (points[Math.Min(i + 1, last)] - points[i]).Normalized).Normalized;

            // Carrying one cross direction along the path keeps the pipe from twisting.
            across = i > 0 ? across : MathF.Abs(along.X) < 0.9f ? Vector3.Right : Vector3.Up;
            across = (across - along * Vector3.Dot(across, along)).Normalized;

            var size = float.Lerp(radius, endRadius ?? radius, (float)i / last);
            var (from, to) = (i == 0 ? -90 : 0, i == last ? 90 : 0);
            foreach (var ring in Bend(Vector2.Zero, size, from, to, (to - from) / 45))
            {
                foreach (var spoke in wheel)
                {
                    var outward = across * spoke.Normal.X + Vector3.Cross(across, along) * spoke.Normal.Y;
                    var normal = outward * ring.Normal.X + along * ring.Normal.Y;
                    _vertices.Add(new Vertex(points[i] + normal * size, normal, color));
                }
            }
        }

        Stitch(wheel.Length);
        return this;
    }

    private float BevelFor(float thinnest, float? wanted)
    {
        var bevel = MathF.Min(wanted ?? (thinnest < 0.1f ? 0 : MathF.Min(0.05f, thinnest / 5)), thinnest * 0.499f);
        return Detail < 1 && bevel < CoarseBevel ? 0 : bevel;
    }

    private static int StepsFor(float bevel) => bevel switch { <= 0.06f => 1, <= 0.16f => 2, _ => 3 };

    /// <summary>The sides asked for, or those the size calls for, thinned out by <see cref="Detail"/>.</summary>
    /// <remarks>Four or fewer are a shape's corners rather than a roundness, and are kept.</remarks>
    private int Sides(int? wanted, float radius)
    {
        var sides = wanted ?? SidesFor(radius);
        return sides <= 4 || Detail >= 1 ? sides : Math.Max(4, 2 * (int)MathF.Round(sides * Detail / 2));
    }

    private static int SidesFor(float radius) =>
        radius switch { < 0.045f => 6, < 0.1f => 8, < 0.22f => 12, < 0.4f => 16, < 0.8f => 20, _ => 28 };
}
