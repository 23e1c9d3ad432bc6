/*
 * Makes furnishings and wall pieces, each as one prop from a recipe, with the colours it depends
 * on passed beside it. The front of a wall piece faces -Z, and its layers come forward in small
 * steps so that each shows over the last. The menu board and the pavement easel share Chalkboard,
 * which fits its writing to the size asked for. Just the easel and the bench are made solid.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>What makes a room lived in. Things for a wall are centred on their origin.</summary>
public static class Decor
{
    public static SceneObject MenuBoard(Color wood) => Prop.Of(wood, m => m.Add(Chalkboard(1.7f, 1.2f, wood)));

    /// <summary>A folding menu board for the pavement.</summary>
    public static SceneObject Easel(Color wood) => Prop.Of(wood, m => m
        .Add(Chalkboard(0.85f, 1.05f, wood)).Rotated(17, 0, 0).At(0, 0.75f, -0.2f).Around(2)
        .Box(wood, 0.08f, 0.35f, 0.07f).Rotated(17, 0, 0).At(0.38f, 0, -0.43f).Mirrored().MirroredZ()).Solid(0.45f);

    /// <summary>
    /// An extrusion is centred on its origin, so depth alone decides what shows: 0.12 to 0.15 puts
    /// the front faces at Z -0.06, -0.065, -0.07 and -0.075. A new shape needs a depth that suits
    /// its place in this order.
    /// </summary>
    public static SceneObject Picture(Color frame, Color sky) => Prop.Of((frame, sky), m => m
        .Extrude(frame, Outline.Rectangle(0.95f, 0.8f), 0.12f, 0.03f)
        .Extrude(sky, Outline.Rectangle(0.77f, 0.62f), 0.13f)
        .Extrude(Yellow, Outline.Circle(0.1f, 10), 0.14f).At(0.18f, 0.14f, 0)
        .Extrude(Leaf, [(-0.38f, -0.31f), (0.38f, -0.31f), (0.38f, -0.1f), (0.12f, -0.16f), (-0.16f, 0.08f),
            (-0.38f, -0.08f)], 0.15f));

    /// <summary>
    /// The hour marks are ringed around the upright axis, lying flat, and then the whole ring is
    /// stood up to face the front. The hands are part of the mesh, so the time is fixed.
    /// </summary>
    public static SceneObject Clock(Color rim) => Prop.Of(rim, m => m
        .Torus(rim, 0.33f, 0.06f).Rotated(90, 0, 0).At(0, 0, -0.05f)
        .Extrude(White, Outline.Circle(0.33f, 16), 0.12f)
        .Box(Slate, 0.03f, 0.02f, 0.06f).At(0, 0.06f, 0.23f).Around(4).Rotated(-90, 0, 0)
        .Tube(Ink, 0.022f, [(0, 0, -0.08f), (0.15f, 0.13f, -0.08f)])
        .Tube(Ink, 0.026f, [(0, 0, -0.08f), (-0.11f, 0.07f, -0.08f)]));

    /// <summary>A low bench with cushions, to stand along a wall.</summary>
    public static SceneObject Settle(Accents accents) => Prop.Of(accents, m => m
        .Box(accents.Wood.Darker(0.25f), 0.12f, 0.36f, 0.55f).At(0.95f, 0, 0).Mirrored()
        .Box(accents.Trim, 2.3f, 0.1f, 0.7f, 0.04f).At(0, 0.34f, 0)
        .Group(cushion => cushion
            .Box(accents.Main, 0.7f, 0.18f, 0.62f, 0.085f)
            .Dome(accents.Main.Darker(0.2f), 0.04f).At(0, 0.17f, 0))
        .At(-0.73f, 0.43f, 0).Repeated(3, 0.73f, 0, 0)).Solid(2.3f, 0.7f);

    /// <summary>Curled up asleep.</summary>
    public static SceneObject Cat(Color fur) => Prop.Of(fur, m => m
        .Ellipsoid(fur, 0.36f, 0.2f, 0.25f, 12).At(0, 0.16f, 0)
        .Torus(fur.Darker(0.2f), 0.2f, 0.04f, 14).Rotated(0, 0, 90).Scaled(0.85f, 1, 1.08f).At(-0.02f, 0.16f, 0)
        .Repeated(2, 0.14f, -0.01f, 0)
        .Tube(fur, 0.06f, [(0.3f, 0.1f, 0), (0.42f, 0.07f, -0.15f), (0.32f, 0.07f, -0.3f), (0.1f, 0.07f, -0.33f)])
        .Sphere(White, 0.066f).At(0.08f, 0.07f, -0.33f)
        .Group(head => head
            .Ellipsoid(fur, 0.2f, 0.17f, 0.17f)
            .Cone(fur.Darker(0.15f), 0.09f, 0, 0.21f, sides: 5).Rotated(0, 0, -22).At(0.1f, 0.1f, 0).Mirrored()
            .Ellipsoid(White, 0.08f, 0.055f, 0.05f).At(0, -0.06f, -0.14f)
            .Sphere(Pink, 0.022f).At(0, -0.025f, -0.185f)
            .Arc(Ink, 0.035f, 0.011f, 200, 340).At(0.085f, 0.045f, -0.155f).Mirrored())
        .Rotated(30, 0, 0).At(-0.25f, 0.24f, -0.16f));

    /// <summary>
    /// The title and lines hang at fixed distances from the top edge, and the last line ends 0.935
    /// below it. With the frame's 0.08, a board needs a height of about 1.02 to hold them; the
    /// easel's 1.05 is close to that.
    /// </summary>
    private static Mesh Chalkboard(float width, float height, Color wood) => Models.Of((width, height, wood), m =>
    {
        Color[] chalks = [Yellow, Lime, Pink];
        // The dark face comes out to Z -0.055, just past the frame's -0.05. The title shrinks on
        // boards narrower than 1.2: a width of 0.85 gives letters of about 0.14.
        m.Extrude(wood, Outline.Rectangle(width, height), 0.1f, 0.03f)
            .Extrude(Charcoal, Outline.Rectangle(width - 0.16f, height - 0.16f), 0.05f).At(0, 0, -0.03f)
            .Letters(White, "MENU", MathF.Min(0.2f, width / 6)).At(0, height / 2 - 0.26f, -0.06f);
        for (var i = 0; i < chalks.Length; i++)
        {
            // The lambda captures i, which all passes of the loop share, so it counts on Group
            // running it at once. Run after the loop, i would be 3 and past the end of chalks. The
            // bars take 0.38, 0.28 and 0.38 of the width, so the lines look like different dishes.
            m.Group(line => line
                .Extrude(chalks[i], Outline.Circle(0.055f, 8), 0.02f).At(-width * 0.29f, 0, 0)
                .Extrude(Silver, Outline.Rectangle(width * (0.38f - i % 2 * 0.1f), 0.04f), 0.02f)
                .Extrude(chalks[i], Outline.Rectangle(width * 0.08f, 0.05f), 0.02f).At(width * 0.3f, 0, 0))
                .At(0, height / 2 - 0.54f - 0.17f * i, -0.06f);
        }
    });
}
