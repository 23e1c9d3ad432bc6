/*
 * Models bread as a whole loaf and as the two slices that enclose a stack. Loaf and Slice draw
 * crust and crumb from the one outline in Section, at a larger and a smaller scale, and share
 * Pores. A Cookbook ends the ingredient's key with the look's name, so renaming Bread changes that
 * key.
 */
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Food.Looks;

public static class Bakery
{
    /// <summary>
    /// Slice is built to this height and both layers report it, so their scales must keep Y at 1.
    /// </summary>
    private const float SliceThickness = 0.11f;

    private static readonly Color Crust = Color.Lerp(Caramel, Orange, 0.3f);
    private static readonly Color Crumb = Color.Lerp(Cream, Birch, 0.4f);

    public static FoodLook Bread { get; } = new("Bread", m => m.Group(Loaf).Turned(-12))
    {
        Layers =
        [
            new(Storey.Base, SliceThickness, m => m.Group(Slice).Scaled(1.12f, 1, 1.12f)),

            // The top slice is the smaller one, so the filling shows from above.
            new(Storey.Lid, SliceThickness, m => m.Group(Slice).Scaled(0.86f, 1, 0.86f).Turned(10)),
        ],
    };

    /// <summary>
    /// The crust's lowest point is -0.3 * 0.78 = -0.234, so the lift of 0.235 stands the loaf on
    /// the origin.
    /// </summary>
    private static void Loaf(MeshBuilder m) => m
        .Extrude(Crust, Section(0.78f), 0.56f, 0.04f).At(0, 0.235f, 0).FadedTo(Crust.Lighter(0.08f))
        .Extrude(Crumb, Section(0.66f), 0.02f).At(0, 0.235f, -0.28f)
        .Ellipsoid(Birch, 0.17f, 0.02f, 0.03f, 8).Turned(20).At(0, 0.478f, -0.15f).Repeated(3, 0, 0, 0.15f)
        .Group(Pores).Scaled(0.8f).Rotated(-90, 0, 0).At(0, 0.235f, -0.295f);

    /// <summary>
    /// Crumb ends at 0.09 + 0.02 = 0.11. Pores lie 0.004 higher, since surfaces in one plane
    /// flicker.
    /// </summary>
    private static void Slice(MeshBuilder m) => m
        .Slab(Crust, Section(1), SliceThickness - 0.01f, 0.025f)
        .Slab(Crumb, Section(0.84f), 0.02f).At(0, SliceThickness - 0.02f, 0)
        .Group(Pores).At(0, SliceThickness + 0.004f, 0);

    private static void Pores(MeshBuilder m)
    {
        foreach (var (x, z) in ((float, float)[])[(-0.12f, 0.14f), (0.13f, 0.08f), (-0.05f, -0.04f), (0.09f, -0.15f)])
            m.Polygon(Birch, Outline.Circle(0.024f, 6)).At(x, 0, z);
    }

    /// <summary>The shape of a tin loaf: straight sides under a crown that has risen over them.</summary>
    private static (float X, float Y)[] Section(float scale)
    {
        (float X, float Y)[] half =
        [
            (0.22f, -0.3f), (0.27f, -0.25f), (0.26f, 0.05f), (0.31f, 0.1f), (0.33f, 0.17f), (0.3f, 0.24f),
            (0.22f, 0.29f), (0.09f, 0.315f),
        ];
        // Runs up the right side and down the mirrored left. Without the reversal the outline
        // would cross itself.
        return
        [
            .. half.Select(point => (point.X * scale, point.Y * scale)),
            .. Enumerable.Reverse(half).Select(point => (-point.X * scale, point.Y * scale)),
        ];
    }
}
