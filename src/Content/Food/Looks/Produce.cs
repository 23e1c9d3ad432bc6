/*
 * Models a cabbage, tomatoes and avocados out of simple shapes. Each look takes a recipe for its
 * main model, and some add a showpiece or a stack layer, which has a storey, a height and a recipe
 * of its own. The private methods build parts around their own origin and the recipes place them,
 * so the loose slices and those in a layer come from one shape.
 */
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Food.Looks;

public static class Produce
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the mixed colours must stay above the looks
    /// whose recipes read them.
    /// </summary>
    private static readonly Color Ripe = Color.Lerp(Red, Cherry, 0.2f);
    private static readonly Color Rind = Color.Lerp(Pine, Cocoa, 0.3f).Darker(0.1f);
    private static readonly Color Flesh = Color.Lerp(Lime, Butter, 0.55f);

    public static FoodLook Cabbage { get; } = new("Cabbage", Head)
    {
        Layers = [new(Storey.Leaves, 0.07f, Leaves)],
    };

    public static FoodLook Tomato { get; } = new("Tomato", m => m
        .Ellipsoid(Cherry, 0.3f, 0.25f, 0.3f, 16).At(0, 0.25f, 0).FadedTo(Red.Lighter(0.05f))
        .Ellipsoid(Leaf, 0.045f, 0.025f, 0.11f, 6).Rotated(14, 0, 0).At(0, 0.495f, 0.09f).Around(5)
        .Tube(Pine, 0.028f, [(0, 0.48f, 0), (0.03f, 0.59f, 0)]));

    public static FoodLook TomatoSlices { get; } = new("TomatoSlices", m => m
        .Group(TomatoSlice).Scaled(1.2f, 1, 1.2f).Rotated(-32, 0, 0).At(-0.1f, 0.13f, 0.08f)
        .Repeated(2, 0.2f, 0, -0.16f))
    {
        Layers = [new(Storey.Topping, 0.08f, m => m.Group(TomatoSlice).Turned(18).At(0.17f, 0, 0.17f).Around(4))],
        IconAngles = new Vector3(35, 5, 0),
    };

    public static FoodLook Avocado { get; } = new("Avocado", m => m
        .Group(Pear).Rotated(0, 0, -50).At(-0.19f, 0.07f, 0))
    {
        Showpiece = m => m.Group(Half).Rotated(-20, 40, 0).At(0, 0.2f, 0),
    };

    public static FoodLook AvocadoSlices { get; } = new("AvocadoSlices", m => m
        .Group(Half).Rotated(-35, 15, 0).At(-0.08f, 0.2f, 0.04f)
        .Group(Crescent).Rotated(-25, 20, 0).At(0.15f, 0.09f, -0.14f))
    {
        Layers = [new(Storey.Topping, 0.08f, m => m.Group(Crescent).Turned(-35).At(0.16f, 0, 0).Around(5))],
        IconAngles = new Vector3(40, 5, 0),
    };

    private static void Head(MeshBuilder m) => m
        .Sphere(Lime, 0.25f, 12).At(0, 0.29f, 0).FadedTo(Lime.Lighter(0.4f))
        .Group(CabbageLeaf).Rotated(18, 0, 0).At(0, 0.32f, -0.17f).FadedTo(Lime).Around(3)
        .Group(CabbageLeaf).Scaled(1, 0.95f, 0.8f).Rotated(-20, 0, 0).At(0, 0.19f, -0.23f).Around(5);

    /// <summary>
    /// The vertices along the middle become a pale rib. The test allows 0.01 either way, because a
    /// computed X may miss zero slightly.
    /// </summary>
    private static void CabbageLeaf(MeshBuilder m) => m
        .Ellipsoid(Pine, 0.2f, 0.21f, 0.1f, 8).FadedTo(Grass)
        .Painted(vertex => MathF.Abs(vertex.Position.X) < 0.01f ? vertex.Color.Lighter(0.25f) : vertex.Color);

    private static void Leaves(MeshBuilder m) => m
        .Slab(Leaf, Frill(0.45f), 0.05f, 0.012f).FadedTo(Grass)
        .Slab(Color.Lerp(Grass, Lime, 0.6f), Frill(0.37f), 0.035f).Turned(20).At(0, 0.035f, 0)
        .Polygon(Flesh, [(-0.018f, 0), (0.018f, 0), (0, 0.32f)]).At(0, 0.074f, 0).Around(7);

    private static (float X, float Y)[] Frill(float radius) =>
    [
        .. Outline.Circle(radius, 36).Select((point, i) =>
        {
            // Over four points the factor goes 1.09, 1, 0.91, 1. The 36 points make nine whole
            // waves, so the edge closes evenly; a count that four does not divide would break the
            // last wave.
            var reach = 1 + 0.09f * float.CosPi(i / 2f);
            return (point.X * reach, point.Y * reach);
        }),
    ];

    /// <summary>
    /// Flesh, chambers and seeds lie 0.003 above one another, so that no two faces share a plane.
    /// Each chamber spans 54 of its 72 degrees, which leaves walls between them.
    /// </summary>
    private static void TomatoSlice(MeshBuilder m) => m
        .Cylinder(Ripe, 0.2f, 0.072f, 0.018f, 14)
        .Polygon(Coral, Outline.Circle(0.168f, 14)).At(0, 0.075f, 0)
        .Group(chamber => chamber
            .Polygon(Cherry, [(0.035f, 0), .. Outline.Arc(0.145f, -27, 27, 3)])
            .Polygon(Butter, Outline.Circle(0.017f, 5)).At(0.1f, 0.003f, 0))
        .At(0, 0.078f, 0).Around(5);

    private static void Pear(MeshBuilder m) => m
        .Lathe(Rind, PearSide(), 14).FadedTo(Pine)
        .Cylinder(Walnut, 0.03f, 0.07f).At(0, 0.62f, 0);

    /// <summary>
    /// Runs from bottom to top and starts and ends at radius 0, which PearSection relies on. The
    /// whole fruit and its halves both use it, so they keep one outline.
    /// </summary>
    private static (float Radius, float Y)[] PearSide() =>
    [
        (0, 0), (0.11f, 0.02f), (0.19f, 0.09f), (0.225f, 0.2f), (0.21f, 0.31f), (0.16f, 0.42f), (0.13f, 0.53f),
        (0.08f, 0.61f), (0, 0.635f),
    ];

    /// <summary>Lies with its cut face at the origin, looking up.</summary>
    private static void Half(MeshBuilder m) => m
        .Slab(Rind, PearSection(1.08f), 0.13f, 0.04f).At(0, -0.13f, 0)
        .Slab(Lime, PearSection(0.92f), 0.01f)
        .Polygon(Flesh, PearSection(0.72f)).At(0, 0.014f, -0.015f)
        .Dome(Walnut, 0.105f).At(0, 0, -0.08f).FadedTo(Caramel);

    /// <summary>
    /// Goes up the right side and back down the left. The first and last points lie on the axis and
    /// are left out of the way back, or they would come twice: 9 points and 7 make 16. Taking 0.3
    /// from Y puts the origin near the middle.
    /// </summary>
    private static (float X, float Y)[] PearSection(float scale) =>
    [
        .. PearSide().Select(point => (point.Radius * scale, (point.Y - 0.3f) * scale)),
        .. Enumerable.Reverse(PearSide()[1..^1]).Select(point => (-point.Radius * scale, (point.Y - 0.3f) * scale)),
    ];

    /// <summary>
    /// The arcs close with a straight chord. Their chords lie at about 0.067, 0.063 and 0.058, so
    /// on the straight side the flesh reaches out past the skin, which shows only around the curve.
    /// </summary>
    private static void Crescent(MeshBuilder m) => m
        .Slab(Pine, Outline.Arc(0.23f, -73, 73, 6), 0.07f)
        .Slab(Lime, Outline.Arc(0.205f, -72, 72, 6), 0.076f)
        .Slab(Flesh, Outline.Arc(0.155f, -68, 68, 6), 0.08f);
}
