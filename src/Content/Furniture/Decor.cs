using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>Boards and pictures. Those for a wall are centred on their origin.</summary>
public static class Decor
{
    public static SceneObject MenuBoard(Color wood) => Prop.Of(wood, m => m.Add(Chalkboard(1.7f, 1.2f, wood)));

    /// <summary>A folding menu board for the pavement.</summary>
    public static SceneObject Easel(Color wood) => Prop.Of(wood, m => m
        .Add(Chalkboard(0.85f, 1.05f, wood)).Rotated(17, 0, 0).At(0, 0.75f, -0.2f).Around(2)
        .Box(wood, 0.08f, 0.35f, 0.07f).Rotated(17, 0, 0).At(0.38f, 0, -0.43f).Mirrored().MirroredZ()).Solid(0.45f);

    public static SceneObject Picture(Color frame, Color sky) => Prop.Of((frame, sky), m => m
        .Extrude(frame, Outline.Rectangle(0.95f, 0.8f), 0.12f, 0.03f)
        .Extrude(sky, Outline.Rectangle(0.77f, 0.62f), 0.13f)
        .Extrude(Yellow, Outline.Circle(0.1f, 10), 0.14f).At(0.18f, 0.14f, 0)
        .Extrude(Leaf, [(-0.38f, -0.31f), (0.38f, -0.31f), (0.38f, -0.1f), (0.12f, -0.16f), (-0.16f, 0.08f),
            (-0.38f, -0.08f)], 0.15f));

    public static SceneObject Clock(Color rim) => Prop.Of(rim, m => m
        .Torus(rim, 0.33f, 0.06f).Rotated(90, 0, 0).At(0, 0, -0.05f)
        .Extrude(White, Outline.Circle(0.33f, 16), 0.12f)
        .Box(Slate, 0.03f, 0.02f, 0.06f).At(0, 0.06f, 0.23f).Around(4).Rotated(-90, 0, 0)
        .Tube(Ink, 0.022f, [(0, 0, -0.08f), (0.15f, 0.13f, -0.08f)])
        .Tube(Ink, 0.026f, [(0, 0, -0.08f), (-0.11f, 0.07f, -0.08f)]));

    private static Mesh Chalkboard(float width, float height, Color wood) => Models.Of((width, height, wood), m =>
    {
        Color[] chalks = [Yellow, Lime, Pink];
        m.Extrude(wood, Outline.Rectangle(width, height), 0.1f, 0.03f)
            .Extrude(Charcoal, Outline.Rectangle(width - 0.16f, height - 0.16f), 0.05f).At(0, 0, -0.03f)
            .Letters(White, "MENU", MathF.Min(0.2f, width / 6)).At(0, height / 2 - 0.26f, -0.06f);
        for (var i = 0; i < chalks.Length; i++)
        {
            m.Group(line => line
                .Extrude(chalks[i], Outline.Circle(0.055f, 8), 0.02f).At(-width * 0.29f, 0, 0)
                .Extrude(Silver, Outline.Rectangle(width * (0.38f - i % 2 * 0.1f), 0.04f), 0.02f)
                .Extrude(chalks[i], Outline.Rectangle(width * 0.08f, 0.05f), 0.02f).At(width * 0.3f, 0, 0))
                .At(0, height / 2 - 0.54f - 0.17f * i, -0.06f);
        }
    });
}
