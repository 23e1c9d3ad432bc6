using BistroLane.Content.Art;
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using static BistroLane.Content.Art.Palette;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>The tool stand in its three looks, the robot vacuum and the dirt on the floor.</summary>
public static class HousekeepingModels
{
    public const float RobotRadius = 0.46f;

    private const float DirtSize = 100;

    /// <summary>The part every level shares: a plinth and a coloured back panel with a cap.</summary>
    public static Mesh StandBoard(Accents accents) => Models.Of(accents, m => m
        .Box(Oak, 1.2f, 0.08f, 0.62f, 0.03f)
        .Box(accents.Main, 1.1f, 1.75f, 0.1f, 0.04f).At(0, 0.05f, 0.24f)
        .Box(accents.Main.Lighter(0.35f), 0.94f, 1.5f, 0.02f, 0.01f).At(0, 0.15f, 0.18f)
        .Box(Walnut, 1.2f, 0.12f, 0.2f, 0.04f).At(0, 1.78f, 0.22f));

    /// <summary>Two pegs for the broom, a dustpan and a bucket.</summary>
    public static Mesh BroomRack(Accents accents) => Models.Of(accents, m => m
        .Cylinder(Walnut, 0.03f, 0.16f, 0).Rotated(90, 0, 0).At(0.05f, 1.42f, 0.04f)
        .Cylinder(Walnut, 0.03f, 0.16f, 0).Rotated(90, 0, 0).At(0.2f, 1.42f, 0.04f)
        .Group(pan => pan
            .Box(Red, 0.32f, 0.03f, 0.26f, 0.01f)
            .Box(Red, 0.32f, 0.1f, 0.03f, 0.01f).At(0, 0, 0.12f)
            .Capsule(Red.Darker(0.2f), 0.025f, 0.24f).Rotated(90, 0, 0).At(0, 0.04f, 0.26f))
        .Rotated(-80, 0, 0).At(-0.3f, 0.95f, 0.1f)
        .Lathe(Blue, [(0.14f, 0), (0.17f, 0.32f), (0.155f, 0.32f), (0.125f, 0.02f), (0, 0.02f)], 16)
        .At(0.42f, 0.08f, -0.08f)
        .Arc(Silver, 0.16f, 0.012f, 0, 180).At(0.42f, 0.32f, -0.08f));

    /// <summary>A charger on the panel, with a coiled cable and a green light.</summary>
    public static Mesh VacuumDock(Accents accents) => Models.Of(accents, m => m
        .Box(White, 0.36f, 0.5f, 0.14f, 0.05f).At(0.3f, 0.9f, 0.12f)
        .Cylinder(Lime, 0.045f, 0.03f).Rotated(-90, 0, 0).At(0.3f, 1.26f, 0.05f)
        .Torus(Charcoal, 0.13f, 0.025f, 14).Rotated(90, 0, 0).At(0.3f, 0.7f, 0.03f)
        .Torus(Charcoal, 0.1f, 0.025f, 14).Rotated(90, 0, 0).At(0.3f, 0.7f, 0.01f)
        .Box(Slate, 0.5f, 0.03f, 0.4f, 0.01f).At(-0.2f, 0.08f, -0.05f));

    /// <summary>The robot's home: a ramp before a charging base with its lights.</summary>
    public static Mesh RobotDock(Accents accents) => Models.Of(accents, m => m
        .Box(Charcoal, 1.05f, 0.04f, 1.05f, 0.02f).At(0, 0, -0.75f)
        .Box(Slate, 0.9f, 0.02f, 0.9f, 0.01f).At(0, 0.04f, -0.76f)
        .Box(White, 0.8f, 0.38f, 0.26f, 0.1f).At(0, 0.08f, 0.0f)
        .Cylinder(Teal, 0.07f, 0.03f).Rotated(-90, 0, 0).At(0, 0.32f, -0.13f)
        .Box(Lime, 0.24f, 0.05f, 0.02f, 0.01f).At(0, 0.17f, -0.13f)
        .Box(Silver, 0.12f, 0.03f, 0.08f, 0.01f).At(-0.24f, 0.04f, -0.3f)
        .Box(Silver, 0.12f, 0.03f, 0.08f, 0.01f).At(0.24f, 0.04f, -0.3f));

    /// <summary>A round robot vacuum with a bumper, a lid, a sensor turret and a button. It faces +Z.</summary>
    public static Mesh RobotBody(Accents accents) => Models.Of(accents, m => m
        .Cylinder(Charcoal, RobotRadius, 0.06f, 0.02f, 20).At(0, 0.02f, 0)
        .Cylinder(White, RobotRadius - 0.01f, 0.12f, 0.05f, 20).At(0, 0.06f, 0)
        .Cylinder(accents.Main, RobotRadius - 0.08f, 0.03f, 0.015f, 20).At(0, 0.17f, 0)
        .Cylinder(Slate, 0.11f, 0.06f, 0.025f, 12).At(0, 0.19f, -0.12f)
        .Cylinder(Teal, 0.06f, 0.02f, 0.01f, 10).At(0, 0.25f, -0.12f)
        .Torus(White, 0.06f, 0.015f, 10).At(0, 0.2f, 0.2f)
        .Cylinder(Lime, 0.04f, 0.02f, 0.01f, 8).At(0, 0.19f, 0.2f)
        .Arc(Silver, RobotRadius + 0.008f, 0.035f, 20, 160).Rotated(90, 0, 0).At(0, 0.09f, 0));

    /// <summary>The side brush, which spins about its own middle.</summary>
    public static Mesh RobotBrush => Models.Of(m => m
        .Cylinder(Red, 0.05f, 0.025f, 0.01f, 10)
        .Group(arms => arms.Box(Yellow, 0.22f, 0.012f, 0.03f, 0).At(0.11f, 0.006f, 0).Around(3)));

    /// <summary>Muddy smudges, each with specks and crumbs, in a few looks.</summary>
    public static IReadOnlyList<Sprite> DirtSpots { get; } =
    [
        Dirt(Circle(50, 50, 30) + Circle(32, 40, 16) + Circle(66, 62, 18), [(28, 66), (74, 30), (52, 20)]),
        Dirt(Oval(50, 52, 36, 22) + Circle(30, 38, 14) + Circle(70, 66, 12), [(20, 70), (80, 40), (58, 80)]),
        Dirt(Circle(44, 46, 26) + Circle(64, 58, 22) + Circle(38, 68, 12), [(76, 24), (24, 26), (70, 82)]),
    ];

    private static Sprite Dirt(Figure smudge, (float X, float Y)[] crumbs) => Sprite.Paint(DirtSize, DirtSize, canvas =>
    {
        canvas.Blur(smudge, Cocoa.WithAlpha(0.5f), 8);
        canvas.Fill(smudge, Walnut.Darker(0.2f).WithAlpha(0.45f));
        canvas.Blur(smudge, Cocoa.Darker(0.2f).WithAlpha(0.35f), 2);
        foreach (var (x, y) in crumbs)
            canvas.Fill(Circle(x, y, 3.5f) + Circle(x + 6, y + 4, 2), Cocoa.Darker(0.3f));
        canvas.Fill(Circle(44, 44, 2.5f) + Circle(58, 54, 2) + Circle(50, 62, 2.5f), Caramel.Darker(0.35f));
    });
}
