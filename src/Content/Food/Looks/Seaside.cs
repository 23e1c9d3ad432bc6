/*
 * Assembles each look from a recipe that adds shapes to a mesh builder, where the calls after a
 * shape place, repeat or colour it. Raw, grilled and burnt versions go through the same body
 * method with other colours, so their outlines agree. Cut fruit comes from small part methods,
 * which the main models, showpieces and layers scale and place for themselves. A repeat counts the
 * first copy and steps on from where it stands, so a row centred on the origin starts at a
 * negative offset.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Food.Looks;

/// <summary>The beach shack's food: soft tortillas, the catch off the grill, fruit, and cold things to finish.</summary>
public static class Seaside
{
    /// <summary>
    /// Serves as the disc's height, the step between discs in the pile and the height of the base
    /// layer, so the three change together.
    /// </summary>
    private const float TortillaThickness = 0.05f;

    /// <summary>
    /// These colours must stay above the looks: static initialisers run in the order they are
    /// written, and a recipe run before its colour was set would read a default one.
    /// </summary>
    private static readonly Color Flour = Color.Lerp(Butter, Cream, 0.45f);
    private static readonly Color Toast = Color.Lerp(Caramel, Gold, 0.35f);
    private static readonly Color Scales = Color.Lerp(Sky, Steel, 0.45f);
    private static readonly Color Belly = Color.Lerp(White, Sky, 0.25f);
    private static readonly Color Seared = Color.Lerp(Gold, Caramel, 0.55f);
    private static readonly Color Char = Color.Lerp(Charcoal, Cocoa, 0.35f);
    private static readonly Color Ash = Color.Lerp(Charcoal, Slate, 0.5f);
    private static readonly Color RawShrimp = Color.Lerp(Pink, Silver, 0.5f);
    private static readonly Color Prawn = Color.Lerp(Coral, Orange, 0.35f);
    private static readonly Color Husk = Color.Lerp(Cocoa, Walnut, 0.4f);
    private static readonly Color Ripe = Color.Lerp(Gold, Yellow, 0.4f);
    private static readonly Color MangoSkin = Color.Lerp(Red, Orange, 0.45f);
    private static readonly Color MangoFlesh = Color.Lerp(Orange, Yellow, 0.45f);
    /// <summary>
    /// Palette is written out because this class has a Lime of its own, the food, which hides the
    /// imported colour under the bare name.
    /// </summary>
    private static readonly Color Peel = Color.Lerp(Leaf, Palette.Lime, 0.5f);
    private static readonly Color Pith = Color.Lerp(Palette.Lime, Cream, 0.6f);

    /// <summary>
    /// The four flat discs start at heights 0, 0.05, 0.1 and 0.15, so each rests on the one below.
    /// The layer is widened in X and Z alone, which keeps its thickness equal to the height it
    /// declares.
    /// </summary>
    public static FoodLook Tortilla { get; } = new("Tortilla", m => m
        .Group(TortillaDisc).At(0, 0, 0).Repeated(4, 0.01f, TortillaThickness, -0.008f)
        .Group(TortillaDisc).Rotated(0, 0, 18).At(0.08f, 0.3f, 0).Scaled(0.9f))
    {
        Layers = [new(Storey.Base, TortillaThickness, m => m.Group(TortillaDisc).Scaled(1.08f, 1, 1.08f))],
        IconAngles = new Vector3(40, 10, 0),
    };

    /// <summary>
    /// The lambda binds the colours, since Group hands over just a builder. WholeFish paints the
    /// belly after the body is moved up, so its limit of 0.11 is a height above the ground, on a
    /// body that spans 0 to 0.3.
    /// </summary>
    public static FoodLook Fish { get; } = new("Fish", m => m.Group(f => WholeFish(f, Scales, Belly, Pink)));

    public static FoodLook GrilledFish { get; } = new("GrilledFish", m => m
        .Group(f => WholeFish(f, Seared, Color.Lerp(Seared, Butter, 0.4f), Char))
        .Group(GrillMarks).At(0, 0.225f, 0))
    {
        // The second fillet lands at X -0.12. Repeated comes after Turned, so the step runs along
        // the stack's own axis and not along the turned fillet.
        Layers = [new(Storey.Meat, 0.08f, m => m.Group(Fillet).Turned(20).At(0.12f, 0, 0.02f).Repeated(2, -0.24f, 0, 0))],
    };

    public static FoodLook BurntFish { get; } = new("BurntFish", m => m
        .Group(f => WholeFish(f, Char, Ash, Charcoal))
        .Group(Smoke).At(0, 0.3f, 0));

    /// <summary>
    /// The turns are 180 degrees apart and the offsets are opposite, so the two shrimps curl around
    /// each other.
    /// </summary>
    public static FoodLook Shrimp { get; } = new("Shrimp", m => m
        .Group(s => Prawn3(s, RawShrimp, Silver)).Turned(-30).At(0.1f, 0, 0.04f)
        .Group(s => Prawn3(s, RawShrimp, Silver)).Turned(150).At(-0.1f, 0, -0.04f));

    /// <summary>
    /// The quarter turn sets the shrimps across the stick. They stand at X -0.2, 0 and 0.2, well
    /// within its ends at 0.42. The burnt version repeats these numbers, so change both together.
    /// </summary>
    public static FoodLook GrilledShrimp { get; } = new("GrilledShrimp", m => m
        .Tube(Birch, 0.015f, [(-0.42f, 0.16f, 0), (0.42f, 0.16f, 0)])
        .Group(s => Prawn3(s, Prawn, Peach)).Scaled(0.85f).Rotated(0, 90, 0).At(-0.2f, 0, 0).Repeated(3, 0.2f, 0, 0))
    {
        Layers = [new(Storey.Meat, 0.09f, m => m.Group(s => Prawn3(s, Prawn, Peach)).Scaled(0.7f).At(0.2f, 0, 0).Around(4))],
    };

    public static FoodLook BurntShrimp { get; } = new("BurntShrimp", m => m
        .Tube(Cocoa, 0.015f, [(-0.42f, 0.16f, 0), (0.42f, 0.16f, 0)])
        .Group(s => Prawn3(s, Char, Ash)).Scaled(0.85f).Rotated(0, 90, 0).At(-0.2f, 0, 0).Repeated(3, 0.2f, 0, 0)
        .Group(Smoke).At(0, 0.3f, 0));

    public static FoodLook Pineapple { get; } = new("Pineapple", m => m
        .Ellipsoid(Ripe, 0.24f, 0.3f, 0.24f, 16).At(0, 0.3f, 0).FadedTo(Gold)
        .Painted(vertex => Diamond(vertex.Position) ? vertex.Color.Darker(0.22f) : vertex.Color)
        .Group(Crown).At(0, 0.56f, 0))
    {
        Showpiece = m => m.Group(Ring).Rotated(-70, 0, 0).At(0, 0.2f, 0),
    };

    public static FoodLook PineappleChunks { get; } = new("PineappleChunks", m => m
        .Group(Chunks).Scaled(1.3f))
    {
        Layers = [new(Storey.Topping, 0.08f, m => m.Group(Chunk).Turned(25).At(0.2f, 0, 0.05f).Around(5))],
        IconAngles = new Vector3(40, 15, 0),
    };

    /// <summary>
    /// The blush is painted after the fruit is tilted and placed, so it covers the side beyond X
    /// 0.06 of the finished model, whatever the tilt.
    /// </summary>
    public static FoodLook Mango { get; } = new("Mango", m => m
        .Ellipsoid(MangoSkin, 0.2f, 0.26f, 0.17f, 14).Rotated(0, 0, -25).At(0, 0.22f, 0)
        .Painted(vertex => vertex.Position.X > 0.06f ? Color.Lerp(vertex.Color, Yellow, 0.45f) : vertex.Color)
        .Cylinder(Walnut, 0.02f, 0.06f).Rotated(0, 0, -25).At(-0.11f, 0.44f, 0)
        .Ellipsoid(Leaf, 0.1f, 0.018f, 0.045f, 8).Rotated(0, 0, 25).At(-0.02f, 0.5f, 0))
    {
        Showpiece = m => m.Group(Hedgehog).Rotated(-15, 20, 0),
    };

    public static FoodLook MangoSlices { get; } = new("MangoSlices", m => m.Group(Hedgehog).Scaled(1.3f))
    {
        Layers = [new(Storey.Topping, 0.07f, m => m.Group(MangoCube).Turned(-15).At(0.17f, 0, -0.08f).Around(6))],
        IconAngles = new Vector3(35, 15, 0),
    };

    public static FoodLook Lime { get; } = new("Lime", m => m
        .Ellipsoid(Peel, 0.2f, 0.17f, 0.17f, 14).At(-0.08f, 0.17f, 0.05f).FadedTo(Palette.Lime.Lighter(0.1f))
        .Sphere(Leaf, 0.025f).At(-0.28f, 0.17f, 0.05f)
        .Group(LimeHalf).Rotated(-80, 30, 0).At(0.2f, 0.16f, -0.12f))
    {
        // The step is twice the first offset, reversed, so the second wedge stands at (-0.22,
        // -0.12), opposite the first.
        Layers = [new(Storey.Lid, 0.05f, m => m.Group(Wedge).Turned(40).At(0.22f, 0, 0.12f).Repeated(2, -0.44f, 0, -0.24f))],
    };

    /// <summary>
    /// The shell's profile climbs the outside, crosses the lip at 0.45 and turns back down inside,
    /// which gives the rim its thickness. The white filling ends at 0.43, just below the lip.
    /// </summary>
    public static FoodLook Coconut { get; } = new("Coconut", m => m
        .Lathe(Husk, [(0.12f, 0), (0.22f, 0.06f), (0.26f, 0.2f), (0.24f, 0.36f), (0.18f, 0.44f), (0.16f, 0.45f),
            (0.15f, 0.42f), (0.19f, 0.35f), (0.2f, 0.22f)], 14)
        .FadedTo(Walnut)
        .Cylinder(White, 0.17f, 0.43f, 0, 14)
        .Tube(Pink, 0.02f, [(0.04f, 0.3f, 0), (0.08f, 0.7f, 0), (0.2f, 0.78f, 0)])
        .Group(Parasol).Rotated(-10, 0, 25).At(-0.1f, 0.52f, 0.04f)
        .Ellipsoid(Pink, 0.06f, 0.05f, 0.06f, 8).At(-0.14f, 0.47f, -0.12f))
    {
        StandsInRows = true,
        IconAngles = new Vector3(20, 10, 0),
    };

    public static FoodLook IceCream { get; } = new("IceCream", m => m
        .Cone(Teal, 0.12f, 0.19f, 0.2f, 0.02f, 14).FadedTo(Mint)
        .Sphere(Pink, 0.15f, 12).At(-0.06f, 0.3f, 0)
        .Sphere(Cream, 0.14f, 12).At(0.08f, 0.33f, 0.03f)
        .Sphere(Cherry, 0.045f, 8).At(0.02f, 0.47f, 0)
        .Box(Toast, 0.05f, 0.26f, 0.09f, 0.01f).Rotated(0, 0, -20).At(0.15f, 0.34f, -0.05f))
    {
        StandsInRows = true,
        IconAngles = new Vector3(20, 0, 0),
    };

    private static void TortillaDisc(MeshBuilder m)
    {
        m.Cylinder(Flour, 0.42f, TortillaThickness, 0.02f, 18);
        // The cast gives the list a type, which foreach cannot work out from a bare collection
        // expression. Every spot stays within 0.29 of the centre, inside the disc's radius of
        // 0.42.
        foreach (var (x, z, r) in ((float, float, float)[])
            [(-0.2f, 0.12f, 0.045f), (0.15f, 0.2f, 0.035f), (0.05f, -0.18f, 0.05f), (0.24f, -0.06f, 0.03f),
                (-0.12f, -0.22f, 0.03f)])
        {
            // The small lift keeps the spot from sharing a plane with the top of the disc, where
            // the two would flicker.
            m.Polygon(Toast, Outline.Circle(r, 7)).At(x, TortillaThickness + 0.002f, z);
        }
    }

    /// <summary>Lying on its side, nose to -X.</summary>
    private static void WholeFish(MeshBuilder m, Color back, Color belly, Color fins) => m
        .Ellipsoid(back, 0.34f, 0.15f, 0.1f, 16).At(0, 0.15f, 0)
        .Painted(vertex => vertex.Position.Y < 0.11f ? belly : vertex.Color)
        .Extrude(fins, [(0.3f, 0), (0.5f, 0.13f), (0.46f, 0), (0.5f, -0.13f)], 0.04f, 0.01f).At(0, 0.15f, 0)
        .Extrude(fins, [(-0.1f, 0.12f), (0.14f, 0.12f), (0.04f, 0.22f)], 0.03f, 0.01f).At(0, 0.15f, 0)
        .Sphere(White, 0.035f, 8).At(-0.22f, 0.19f, -0.07f).MirroredZ()
        .Sphere(Ink, 0.018f, 6).At(-0.23f, 0.19f, -0.095f).MirroredZ();

    /// <summary>
    /// Four bars at X -0.15, -0.05, 0.05 and 0.15, centred on the origin so that the caller has
    /// just the height to set.
    /// </summary>
    private static void GrillMarks(MeshBuilder m) =>
        m.Box(Char, 0.03f, 0.01f, 0.22f).Rotated(0, 35, 0).At(-0.15f, 0, 0).Repeated(4, 0.1f, 0, 0);

    private static void Fillet(MeshBuilder m) => m
        .Slab(Seared, Outline.Rounded(0.22f, 0.5f, 0.1f), 0.07f, 0.025f).FadedTo(Color.Lerp(Seared, Butter, 0.5f))
        .Box(Char, 0.2f, 0.008f, 0.025f).Rotated(0, 30, 0).At(0, 0.07f, -0.12f).Repeated(3, 0, 0, 0.12f);

    private static void Prawn3(MeshBuilder m, Color shell, Color tail) => m
        .Tube(shell, 0.06f, [(0.12f, 0.06f, 0), (0.06f, 0.11f, 0), (-0.04f, 0.12f, 0), (-0.11f, 0.08f, 0),
            (-0.1f, 0.04f, 0.04f)], 0.035f)
        .Extrude(tail, [(0, 0), (0.09f, 0.05f), (0.09f, -0.05f)], 0.03f).Rotated(90, 0, 0).At(0.14f, 0.05f, 0);

    private static void Smoke(MeshBuilder m) => m
        .Sphere(Silver, 0.07f, 8).At(-0.08f, 0, 0)
        .Sphere(Silver.Lighter(0.2f), 0.05f, 8).At(0.02f, 0.08f, 0.02f);

    /// <summary>
    /// Two sets of slanting bands wind around the fruit in opposite directions, and a point in
    /// either one is dark, which leaves diamonds between them. A band returns every pi / 38, about
    /// 0.083 of height, and 0.93 sets its width: a lower limit makes it wider. The angle jumps by a
    /// full turn behind the fruit; times 4 that is four whole periods of the sine, so the bands
    /// meet there. A factor such as 4.3 would leave a seam.
    /// </summary>
    private static bool Diamond(Vector3 at) =>
        MathF.Abs(MathF.Sin(at.Y * 38 + MathF.Atan2(at.Z, at.X) * 4)) > 0.93f
        || MathF.Abs(MathF.Sin(at.Y * 38 - MathF.Atan2(at.Z, at.X) * 4)) > 0.93f;

    private static void Crown(MeshBuilder m) => m
        .Extrude(Leaf, [(-0.04f, 0), (0.04f, 0), (0, 0.26f)], 0.02f).Rotated(0, 0, 18).Around(6)
        .Extrude(Pine, [(-0.035f, 0), (0.035f, 0), (0, 0.2f)], 0.02f).Rotated(0, 0, -28).Turned(30).Around(5);

    /// <summary>
    /// The pale core is 0.065 high and the butter face lies at 0.062, so the core shows through it
    /// as the hole.
    /// </summary>
    private static void Ring(MeshBuilder m) => m
        .Cylinder(Ripe, 0.2f, 0.06f, 0.01f, 16)
        .Polygon(Butter, Outline.Circle(0.17f, 16)).At(0, 0.062f, 0)
        .Cylinder(Cream, 0.05f, 0.065f, 0, 10);

    /// <summary>
    /// The strip runs from 0.085 to 0.105 in height and out to Z -0.075, so it stands 0.005 proud
    /// of the box on top and in front.
    /// </summary>
    private static void Chunk(MeshBuilder m) => m
        .Box(Yellow, 0.14f, 0.1f, 0.14f, 0.025f).FadedTo(Butter)
        .Box(Gold, 0.14f, 0.02f, 0.03f, 0.008f).At(0, 0.085f, -0.06f);

    private static void Chunks(MeshBuilder m)
    {
        foreach (var (x, z, yaw) in ((float, float, float)[])
            [(-0.12f, -0.08f, 10), (0.08f, -0.12f, 40), (0.12f, 0.08f, -20), (-0.08f, 0.12f, 70)])
        {
            m.Group(Chunk).Turned(yaw).At(x, 0, z);
        }

        // The fifth chunk lies tilted on the other four, whose boxes are 0.1 high.
        m.Group(Chunk).Rotated(15, 30, 10).At(0, 0.1f, 0);
    }

    private static void MangoCube(MeshBuilder m) => m.Box(MangoFlesh, 0.12f, 0.09f, 0.12f, 0.03f).FadedTo(Yellow);

    /// <summary>The cheek scored and turned inside out, as it is served.</summary>
    private static void Hedgehog(MeshBuilder m)
    {
        m.Ellipsoid(MangoSkin, 0.24f, 0.08f, 0.18f, 14).At(0, 0.06f, 0);
        for (var i = 0; i < 9; i++)
        {
            // The quotient is the row and the remainder the column: 5 gives row 1, column 2, which
            // puts the cube at X 0.13, Z 0.
            var (row, column) = Math.DivRem(i, 3);
            // Taking 1 from row and column centres the grid. The middle cube is raised by 0.03 for
            // the bulge, and its foot at 0.13 still sinks into the skin, which peaks at 0.14.
            m.Group(MangoCube).At((column - 1) * 0.13f, 0.1f + (row == 1 && column == 1 ? 0.03f : 0), (row - 1) * 0.11f);
        }
    }

    /// <summary>
    /// Eight segments have 45 degrees each and their outer corners span about 44.5. They begin
    /// 0.015 from the centre, so the pith shows between them as lines that widen inwards.
    /// </summary>
    private static void LimeHalf(MeshBuilder m) => m
        .Cylinder(Peel, 0.15f, 0.05f, 0.01f, 14)
        .Polygon(Pith, Outline.Circle(0.13f, 14)).At(0, 0.052f, 0)
        .Slab(Palette.Lime, [(0.015f, 0), (0.11f, -0.045f), (0.11f, 0.045f)], 0.006f).At(0, 0.052f, 0).Around(8);

    /// <summary>
    /// The outline is a half disc with its flat side down. The pith has a smaller radius but is
    /// 0.002 thicker, so it shows on both cut faces and leaves a rim of peel.
    /// </summary>
    private static void Wedge(MeshBuilder m) => m
        .Extrude(Peel, [(0, 0), .. Outline.Arc(0.14f, 0, 180, 8)], 0.09f, 0.01f)
        .Extrude(Pith, [(0, 0.005f), .. Outline.Arc(0.12f, 5, 175, 8)], 0.092f);

    /// <summary>
    /// The coral cone has four sides and the yellow one eight. Coral is a little larger, so it
    /// comes through near its corners, while its flat sides pass inside the yellow, and the canopy
    /// looks striped.
    /// </summary>
    private static void Parasol(MeshBuilder m) => m
        .Cylinder(Birch, 0.008f, 0.28f)
        .Cone(Yellow, 0.14f, 0, 0.06f, 0, 8).At(0, 0.26f, 0)
        .Cone(Coral, 0.142f, 0, 0.061f, 0, 4).At(0, 0.26f, 0);
}
