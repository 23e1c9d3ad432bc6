/*
 * Builds the looks of two drinks, each from a name, a mesh recipe and display settings; in a
 * recipe, the calls that follow a shape place, turn or colour that shape.
 */
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Food.Looks;

public static class Drinks
{
    /// <summary>
    /// The drop's arc runs from 150 to 390 degrees, not to 30, so that it passes the bottom at 270
    /// before its ends join the tip.
    /// </summary>
    public static FoodLook Water { get; } = new("Water", m => m
        .Lathe(Sky.Darker(0.08f), [(0.16f, 0), (0.2f, 0.04f), (0.2f, 0.44f), (0.16f, 0.53f), (0.08f, 0.62f)], 12)
        .FadedTo(Glass)
        .Cylinder(White, 0.207f, 0.25f, 0, 12).At(0, 0.13f, 0)
        .Extrude(Blue, [(0, 0.125f), .. Outline.Arc(0.068f, 150, 390)], 0.02f).At(0, 0.225f, -0.2f).Around(2)
        .Cylinder(Blue, 0.1f, 0.11f, 0.02f, 10).At(0, 0.61f, 0))
    {
        StandsInRows = true,
        IconAngles = new Vector3(15, 0, 18),
    };

    /// <summary>
    /// In the orange slice each smaller layer is 0.01 thicker and starts 0.005 lower, so it shows
    /// on both faces.
    /// </summary>
    public static FoodLook Juice { get; } = new("Juice", m => m
        .Cone(Glass, 0.15f, 0.16f, 0.06f, 0, 12)
        .Cone(Orange, 0.16f, 0.21f, 0.42f, 0, 12).At(0, 0.06f, 0).FadedTo(Color.Lerp(Orange, Yellow, 0.4f))
        .Lathe(Glass, [(0.21f, 0.46f), (0.225f, 0.55f), (0.195f, 0.55f), (0.19f, 0.47f)], 12)
        .Tube(Red, 0.03f, [(-0.03f, 0.45f, 0), (-0.08f, 0.72f, 0), (-0.2f, 0.78f, 0)])
        .Group(slice => slice
            .Cylinder(Orange, 0.125f, 0.04f, 0, 10)
            .Cylinder(Butter, 0.1f, 0.05f, 0, 10).At(0, -0.005f, 0)
            .Slab(Gold, [(0.015f, 0), (0.08f, -0.038f), (0.08f, 0.038f)], 0.06f).At(0, -0.01f, 0).Around(6))
        .Rotated(-90, 0, 0).At(0.16f, 0.58f, -0.04f))
    {
        StandsInRows = true,
        IconAngles = new Vector3(20, 0, 0),
    };
}
