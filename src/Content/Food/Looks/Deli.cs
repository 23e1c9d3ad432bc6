/*
 * Models cheese and ham, each as a whole piece for carrying and as a thin layer for a stack. The
 * whole pieces come from Wedge and Joint, the layers from CheeseSlice and HamSlices. Holes and cut
 * faces are flat shapes set just off the surface they belong to, so moving a surface means moving
 * them as well.
 */
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Food.Looks;

public static class Deli
{
    private static readonly Color Hole = Color.Lerp(Gold, Caramel, 0.35f);
    private static readonly Color Lean = Color.Lerp(Pink, Red, 0.3f);
    private static readonly Color Fat = Color.Lerp(Pink, White, 0.65f);

    public static FoodLook Cheese { get; } = new("Cheese", Wedge)
    {
        Layers = [new(Storey.Cheese, 0.06f, CheeseSlice)],
    };

    /// <summary>
    /// Joint is modelled upright, then tipped 78 degrees onto its side and raised to make up for
    /// its radius.
    /// </summary>
    public static FoodLook Ham { get; } = new("Ham", m => m.Group(Joint).Rotated(78, 48, 0).At(-0.16f, 0.22f, -0.15f))
    {
        Layers = [new(Storey.Meat, 0.08f, HamSlices)],
    };

    private static void Wedge(MeshBuilder m)
    {
        m.Slab(Gold, [(-0.35f, -0.2f), (0.32f, -0.2f), (0.31f, -0.03f), (0.25f, 0.14f), (0.14f, 0.29f)], 0.34f, 0.025f)
            .FadedTo(Yellow);
        foreach (var (x, y, radius) in ((float, float, float)[])
            [(-0.17f, 0.2f, 0.05f), (0.01f, 0.12f, 0.07f), (0.19f, 0.22f, 0.06f), (0.22f, 0.08f, 0.03f)])
        {
            // Stands the flat hole up against the front face at z = -0.2, with 0.005 to spare so
            // the two do not flicker.
            m.Polygon(Hole, Outline.Circle(radius, 10)).Rotated(-90, 0, 0).At(x, y, -0.205f);
        }

        m.Polygon(Hole, Outline.Circle(0.07f, 10)).At(0.13f, 0.345f, 0.06f)
            .Polygon(Hole, Outline.Circle(0.045f, 10)).At(-0.06f, 0.345f, -0.08f);
    }

    /// <summary>
    /// Turning the square by 45 degrees puts its corners on the axes, about 0.49 out, so the four
    /// holes at 0.35 fall near the corners.
    /// </summary>
    private static void CheeseSlice(MeshBuilder m) => m
        .Slab(Gold, Outline.Rounded(0.7f, 0.7f, 0.04f), 0.06f, 0.015f).Turned(45).FadedTo(Yellow)
        .Polygon(Hole, Outline.Circle(0.045f, 8)).At(0.35f, 0.064f, 0.02f).Around(4)
        .Polygon(Hole, Outline.Circle(0.065f, 10)).At(0.1f, 0.064f, 0.1f).Around(3);

    /// <summary>Stands on its cut face, with the bone up.</summary>
    private static void Joint(MeshBuilder m) => m
        .Lathe(Brick, [(0.23f, 0), (0.26f, 0.08f), (0.25f, 0.2f), (0.17f, 0.35f), (0.08f, 0.46f)], 14)
        .FadedTo(Terracotta)
        .Cylinder(Fat, 0.22f, 0.02f, 0, 14).At(0, -0.012f, 0)
        .Cylinder(Lean, 0.185f, 0.02f, 0, 14).At(0, -0.02f, 0)
        .Cylinder(White, 0.05f, 0.66f, 0).At(0, -0.03f, 0)
        .Sphere(White, 0.068f).At(0, 0.64f, 0.05f).MirroredZ();

    /// <summary>
    /// Four slices overlap, their centres 0.28 apart. The tilt comes before Around, so neighbours
    /// lean different ways and do not share a plane. The top is about 0.072 + 0.008 = 0.08, the
    /// layer's thickness.
    /// </summary>
    private static void HamSlices(MeshBuilder m) => m.Group(slice => slice
        .Cylinder(Lean.Darker(0.1f), 0.27f, 0.065f, 0.02f, 14)
        .Polygon(Fat, Outline.Circle(0.25f, 14)).At(0, 0.068f, 0)
        .Polygon(Lean, Outline.Circle(0.22f, 14)).At(0, 0.072f, 0))
        .Rotated(3, 0, 0).At(0.14f, 0.008f, 0.14f).Around(4);
}
