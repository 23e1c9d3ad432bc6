/*
 * Checks that the builder's shapes are sound solids, and that moving, grouping, thinning and
 * colouring affect just what they should. The table of solids pairs each recipe with the volume
 * worked out by formula, and one theory runs them all by name. The other tests build small meshes
 * and compare their bounds, triangle counts or vertex colours.
 */
namespace BistroLane.Engine.Tests.Geometry;

public sealed class MeshBuilderTests
{
    private const float Pi = MathF.PI;

    private static readonly Color Paint = Color.White;
    /// <summary>
    /// An L-shaped outline of area 3, a square of 4 less a notch of 1, so a thickness of 2 gives a
    /// volume of 6.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// Volumes follow from what the sizes mean. The capsule's 4 is its whole height, so 2π of
    /// cylinder and 4π/3 of caps make 10π/3. Arc and tube have round ends, which together add a
    /// ball of radius 0.5, π/6. The cup is 8π less a hollow of π. The copies double three times,
    /// from 1 to 8.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["plain box"] = (m => m.Box(Paint, 1, 2, 3, bevel: 0), 6),
        ["rounded box"] = (m => m.Box(Paint, 1, 2, 3, bevel: 0.2f), 5.8f),
        ["cylinder"] = (m => m.Cylinder(Paint, 1, 2), 2 * Pi),
        ["cone"] = (m => m.Cone(Paint, 1, 0, 3), Pi),
        ["ellipsoid"] = (m => m.Ellipsoid(Paint, 1, 2, 3), 8 * Pi),
        ["dome"] = (m => m.Dome(Paint, 1), 2 * Pi / 3),
        ["capsule"] = (m => m.Capsule(Paint, 1, 4), 10 * Pi / 3),
        ["torus"] = (m => m.Torus(Paint, 2, 0.5f), Pi * Pi),
        ["arc"] = (m => m.Arc(Paint, 4, 0.5f, 0, 180), Pi * Pi + Pi / 6),
        ["tube"] = (m => m.Tube(Paint, 0.5f, [(0, 0, 0), (4, 0, 0)]), Pi + Pi / 6),
        ["cup"] = (m => m.Lathe(Paint, [(2, 0), (2, 2), (1, 2), (1, 1)]), 7 * Pi),
        ["concave slab"] = (m => m.Slab(Paint, Ell, 2, bevel: 0.05f), 6),
        ["clockwise extrusion"] = (m => m.Extrude(Paint, [.. Enumerable.Reverse(Ell)], 2), 6),
        ["faceted"] = (m => m.Sphere(Paint, 1).Faceted(), 4 * Pi / 3),
        ["reflected"] = (m => m.Box(Paint, 1, 1, 1).Scaled(-2, 1, 1), 2),
        ["copies"] = (m => m.Box(Paint, 1, 1, 1).At(2, 0, 2).Mirrored().MirroredZ().Repeated(2, 0, 3, 0), 8),
        ["coarse sphere"] = (_ => new MeshBuilder { Detail = 0.75f }.Sphere(Paint, 1), 4 * Pi / 3),
        ["coarse torus"] = (_ => new MeshBuilder { Detail = 0.75f }.Torus(Paint, 2, 0.5f), Pi * Pi),
        ["coarse narrow bevel"] = (_ => new MeshBuilder { Detail = 0.5f }.Cylinder(Paint, 1, 2, bevel: 0.02f), 2 * Pi),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_faces_outwards_and_has_its_volume(string name)
    {
        var mesh = Solids[name].Build(new MeshBuilder()).Build();

        var volume = 0f;
        List<(Vector3 From, Vector3 To)> edges = [];
        foreach (var face in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (face[0].Position, face[1].Position, face[2].Position);
            var front = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the triangle and the origin. A
            // triangle wound the wrong way counts with the wrong sign, so the sum is right only
            // for a closed surface facing outwards.
            volume += Vector3.Dot(a, front) / 6;
            edges.AddRange((a, b), (b, c), (c, a));
            Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        }

        // The range reaches further down than up because flat facets inside a curve lose some
        // volume.
        Assert.InRange(volume / Solids[name].Volume, 0.95f, 1.01f);
        // On a closed surface each edge is walked both ways by the triangles that share it.
        // Positions are compared exactly, so neighbouring parts must place shared corners on
        // identical values.
        Assert.True(edges.ToHashSet().SetEquals(edges.Select(edge => (edge.To, edge.From))));
    }

    [Fact]
    public void A_part_turns_on_its_own_spot_and_a_group_moves_as_one()
    {
        var mesh = new MeshBuilder()
            .Group(group => group.Box(Paint, 4, 1, 2).At(10, 0, 0).Turned(90).Box(Paint, 1, 3, 1)).At(0, 5, 0)
            .Build();

        // The long box turns about its own place, so it spans X 9 to 11 and Z -2 to 2 instead of
        // swinging round the origin. The tall box reaches from X -0.5 and up to 3, and the group's
        // lift of 5 makes the heights 5 and 8.
        Assert.True(Vector3.Distance(new Vector3(-0.5f, 5, -2), mesh.Bounds.Min) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(11, 8, 2), mesh.Bounds.Max) < 1e-4f);
    }

    [Fact]
    public void A_coarse_copy_thins_out_roundness_but_keeps_corners_and_wide_bevels()
    {
        static int Triangles(float detail, Func<MeshBuilder, MeshBuilder> build) =>
            build(new MeshBuilder { Detail = detail }).Build().TriangleCount;

        Assert.InRange(Triangles(0.5f, m => m.Sphere(Paint, 0.3f)), 1, Triangles(1, m => m.Sphere(Paint, 0.3f)) / 2);
        Assert.InRange(Triangles(0.5f, m => m.Tube(Paint, 0.05f, [(0, 0, 0), (1, 0, 0)])), 1,
            Triangles(1, m => m.Tube(Paint, 0.05f, [(0, 0, 0), (1, 0, 0)])) - 1);

        // Four sides make a square carton, not a rough circle.
        Func<MeshBuilder, MeshBuilder> carton = m => m.Lathe(Paint, [(0.15f, 0), (0.22f, 0.36f)], 4);
        Assert.Equal(Triangles(1, carton), Triangles(0.5f, carton));

        // Twelve triangles are six plain faces, so the narrow bevel is gone, while the wide one
        // below keeps its full count.
        Assert.Equal(12, Triangles(0.5f, m => m.Box(Paint, 0.06f, 0.3f, 0.06f, bevel: 0.015f)));
        Assert.Equal(Triangles(1, m => m.Box(Paint, 1, 1, 1, 0.1f)), Triangles(0.5f, m => m.Box(Paint, 1, 1, 1, 0.1f)));
    }

    [Fact]
    public void Colouring_touches_only_the_last_part()
    {
        var post = new MeshBuilder().Box(Paint, 1, 1, 1, bevel: 0).Build();

        var mesh = new MeshBuilder().Add(post).Add(post).At(0, 2, 0).FadedTo(Color.Black).Build();

        // The second post stands from 2 to 3 and fades over its own height, so only its top is
        // black. Had the fade reached the first post, its top at 1 would no longer be plain.
        Assert.All(mesh.Vertices.ToArray(),
            vertex => Assert.Equal(vertex.Position.Y == 3 ? Color.Black : Paint, vertex.Color));
    }
}
