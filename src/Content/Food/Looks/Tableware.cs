using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Food.Looks;

public static class Tableware
{
    /// <summary>How high food stands on a plate or a tray.</summary>
    public const float Floor = 0.04f;

    /// <summary>The room that a stack takes on a tray.</summary>
    public const float StackWidth = 0.9f;

    // Blue, because no food is.
    public static Mesh Plate => Models.Of(m => m
        .Lathe(White, [(0.3f, 0), (0.48f, 0.045f), (0.47f, 0.06f), (0.4f, Floor), (0, Floor)], 20)
        .Torus(Sky, 0.485f, 0.024f, 20).At(0, 0.052f, 0));

    /// <summary>Holds a stack with one thing beside it.</summary>
    public static Mesh Tray => Models.Of(m => m
        .Slab(Sky, Outline.Rounded(1.5f, 0.96f, 0.16f), Floor, 0.015f)
        .Polygon(White, Outline.Rounded(1.3f, 0.8f, 0.08f)).At(0, Floor + 0.004f, 0)
        .Capsule(Blue, 0.04f, 0.6f).Rotated(90, 0, 0).At(0.73f, 0.05f, 0).Mirrored());
}
