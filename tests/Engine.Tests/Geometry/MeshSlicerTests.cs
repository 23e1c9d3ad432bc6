/*
 * Checks that cutting a mesh with a plane leaves two closed solids that together make up the
 * whole, with a coloured cap over each cut. A table pairs shapes with awkward planes, and the
 * tests that follow look at the cap, a second cut and planes that cut nothing. They share helpers
 * that make a plane from a point and a normal, test a mesh for gaps and measure the cap.
 */
namespace BistroLane.Engine.Tests.Geometry;

public sealed class MeshSlicerTests
{
    private const float Pi = MathF.PI;

    private static readonly Color Skin = Color.White;
    private static readonly Color Flesh = Color.Hex(0xE04030);
    /// <summary>
    /// Has to differ from the skin's colour, since that is how the cap's triangles are told apart.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Each case strains the cap differently. The corner cut runs through vertices the cube already
    /// has. The plane x + z = 2.5 takes the tips off both arms of the L, so one side is two
    /// separate pieces. The torus is crossed at two places, and the cup at height 1.5 gives a ring
    /// from radius 1 to 2.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Build, Plane Plane)> Cuts = new()
    {
        ["cube, slanted"] = (m => m.Box(Skin, 1, 1, 1, bevel: 0), Through(new(0.2f, 0.5f, 0), new(1, 2, 0.5f))),
        ["cube, through its corners"] = (m => m.Box(Skin, 1, 1, 1, bevel: 0), Through(new(0, 0.5f, 0), new(1, 0, 1))),
        ["cylinder, along"] = (m => m.Cylinder(Skin, 1, 2), Through(new(0.3f, 1, 0), Vector3.UnitX)),
        ["cylinder, across"] = (m => m.Cylinder(Skin, 1, 2), Through(new(0, 0.7f, 0), new(0.1f, 1, 0))),
        ["concave slab, L section"] = (m => m.Slab(Skin, Ell, 2), Through(new(0, 1, 0), Vector3.UnitY)),
        ["concave slab, two pieces"] = (m => m.Slab(Skin, Ell, 2), Through(new(1.25f, 0, 1.25f), new(1, 0, 1))),
        ["torus, two loops"] = (m => m.Torus(Skin, 2, 0.5f), Through(Vector3.Zero, Vector3.UnitX)),
        ["cup, a ring with a hole"] = (m => m.Lathe(Skin, [(2, 0), (2, 2), (1, 2), (1, 1)]),
            Through(new(0, 1.5f, 0), Vector3.UnitY)),
    };

    public static TheoryData<string> CutNames => [.. Cuts.Keys];

    [Theory]
    [MemberData(nameof(CutNames))]
    public void The_halves_are_closed_and_add_up_to_the_whole(string name)
    {
        var (build, plane) = Cuts[name];
        var whole = build(new MeshBuilder()).Build();

        var halves = MeshSlicer.Slice(whole, plane, Flesh);

        Assert.NotNull(halves);
        AssertClosed(halves.Above);
        AssertClosed(halves.Below);
        // Asks for real volume on both sides, as an empty half would pass the checks for
        // closedness and for the sum.
        Assert.True(MeshSlicer.Volume(halves.Above) > 0.01f && MeshSlicer.Volume(halves.Below) > 0.01f);
        Assert.Equal(MeshSlicer.Volume(whole), MeshSlicer.Volume(halves.Above) + MeshSlicer.Volume(halves.Below),
            MeshSlicer.Volume(whole) * 1e-4f);
        // Above is the side the plane's normal points to. The small allowance is for new corners,
        // which lie on the plane only as nearly as floats permit.
        Assert.All(halves.Above.Vertices.ToArray(), v => Assert.True(Plane.DotCoordinate(plane, v.Position) >= -1e-4f));
        Assert.All(halves.Below.Vertices.ToArray(), v => Assert.True(Plane.DotCoordinate(plane, v.Position) <= 1e-4f));
    }

    [Fact]
    public void The_cap_has_the_given_colour_and_faces_out_of_each_half()
    {
        var plane = Through(new(0, 0.7f, 0), Vector3.UnitY);
        var halves = MeshSlicer.Slice(new MeshBuilder().Box(Skin, 1, 1, 1, bevel: 0).Build(), plane, Flesh)!;

        var cap = CapArea(halves.Below, Flesh);
        // A unit cube cut level has a section of 1 by 1. The lower half's cap looks up and the
        // upper half's looks down, each away from its own solid.
        Assert.Equal(1, cap.Area, 1e-4f);
        Assert.True(Vector3.Dot(cap.Facing, Vector3.UnitY) > 0.999f);
        Assert.True(Vector3.Dot(CapArea(halves.Above, Flesh).Facing, -Vector3.UnitY) > 0.999f);
    }

    [Fact]
    public void A_half_cut_again_gives_closed_quarters_of_the_right_volume()
    {
        var whole = new MeshBuilder().Cylinder(Skin, 1, 2).Build();
        var halves = MeshSlicer.Slice(whole, Through(new(0, 1, 0), Vector3.UnitY), Flesh)!;

        // This plane stands upright through the axis, so it also cuts the cap left by the first
        // cut. The upper half has a volume of about π, and each quarter half of that.
        var quarters = MeshSlicer.Slice(halves.Above, Through(Vector3.Zero, new(1, 0, 0.2f)), Flesh);

        Assert.NotNull(quarters);
        AssertClosed(quarters.Above);
        AssertClosed(quarters.Below);
        Assert.Equal(Pi / 2, MeshSlicer.Volume(quarters.Above), 0.05f);
        Assert.Equal(MeshSlicer.Volume(halves.Above),
            MeshSlicer.Volume(quarters.Above) + MeshSlicer.Volume(quarters.Below), 1e-3f);
    }

    /// <summary>
    /// The cube stands from 0 to 1. A plane at 3 misses it, and one at 1 lies in its top face,
    /// which would leave one side without volume.
    /// </summary>
    [Theory]
    [InlineData(3f)]
    [InlineData(1f)]
    public void A_plane_that_misses_or_only_touches_cuts_nothing(float height)
    {
        var cube = new MeshBuilder().Box(Skin, 1, 1, 1, bevel: 0).Build();

        Assert.Null(MeshSlicer.Slice(cube, Through(new(0, height, 0), Vector3.UnitY), Flesh));
    }

    private static Plane Through(Vector3 point, Vector3 normal)
    {
        // At unit length, a point's dot with the plane is its distance, so the tolerances above
        // are lengths.
        normal = Vector3.Normalize(normal);
        return new Plane(normal, -Vector3.Dot(normal, point));
    }

    /// <summary>
    /// Requires each directed edge to occur as often as its reverse. Counting, unlike a set, also
    /// catches a surplus triangle on an edge that is otherwise matched. Edges are keyed by
    /// position, since corners at one place may be separate vertices with their own normals.
    /// </summary>
    private static void AssertClosed(Mesh mesh)
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var indices = mesh.Indices.ToArray();
        for (var i = 0; i < indices.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var edge = (mesh.Vertices[indices[i + k]].Position, mesh.Vertices[indices[i + (k + 1) % 3]].Position);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        Assert.All(edges, edge => Assert.Equal(edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1))));
    }

    /// <summary>
    /// Sums the triangles whose three corners all have the colour. The cross product is twice a
    /// triangle's area in length, so it gives the area and weighs the facing by size. With no such
    /// triangle the facing is not a number, and the callers' comparisons fail.
    /// </summary>
    private static (float Area, Vector3 Facing) CapArea(Mesh mesh, Color color)
    {
        var (area, facing) = (0f, Vector3.Zero);
        var indices = mesh.Indices.ToArray();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[indices[i]], mesh.Vertices[indices[i + 1]], mesh.Vertices[indices[i + 2]]);
            if (a.Color != color || b.Color != color || c.Color != color)
                continue;
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            (area, facing) = (area + front.Length() / 2, facing + front);
            // The stored normal has to agree with the winding, or the cap would be lit from the
            // wrong side.
            Assert.True(Vector3.Dot(a.Normal, front) > 0);
        }

        return (area, Vector3.Normalize(facing));
    }
}
