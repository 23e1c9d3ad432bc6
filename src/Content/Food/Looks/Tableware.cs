using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Food.Looks;

public static class Tableware
{
    /// <summary>How high food stands on a plate or a tray.</summary>
    public const float Floor = 0.04f;

    /// <summary>The room that a stack takes on a tray.</summary>
    public const float StackWidth = 0.9f;

    public static Mesh Plate(Color rim) => Models.Of(rim, m => m
        .Lathe(White, [(0.3f, 0), (0.48f, 0.045f), (0.47f, 0.06f), (0.4f, Floor), (0, Floor)], 20)
        .Lathe(rim, [(0.47f, 0.04f), (0.5f, 0.06f), (0.485f, 0.075f), (0.455f, 0.058f), (0.47f, 0.04f)], 20));

    /// <summary>Holds a stack with one thing beside it.</summary>
    public static Mesh Tray(Color color) => Models.Of(color, m => m
        .Slab(color, Outline.Rounded(1.55f, 1, 0.16f), Floor, 0.015f)
        .Polygon(White, Outline.Rounded(1.35f, 0.82f, 0.08f)).At(0, Floor + 0.004f, 0)
        .Capsule(color.Darker(0.15f), 0.04f, 0.6f).Rotated(90, 0, 0).At(0.75f, 0.05f, 0).Mirrored());
}
