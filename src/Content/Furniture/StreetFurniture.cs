/*
 * Builds street props, from benches and fences to a fountain and a pushcart, out of simple shapes.
 * A method hands Prop.Of a builder that chains shapes onto one model, then gives the result a
 * footprint with Solid. Modifiers such as At, Rotated and Mirrored act on the shape or group
 * before them, so their order matters. Parasol returns a bare Mesh instead, which Cart adds to its
 * own model.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

public static class StreetFurniture
{
    public static SceneObject Bench(Color wood) => Prop.Of(wood, m => m
        .Box(wood, 2, 0.08f, 0.18f, 0.025f).At(0, 0.48f, -0.24f).Repeated(3, 0, 0, 0.21f)
        .Box(wood, 2, 0.18f, 0.07f, 0.025f).Rotated(12, 0, 0).At(0, 0.68f, 0.32f).Repeated(2, 0, 0.23f, 0.05f)
        .Tube(Charcoal, 0.044f, [(0, 0, -0.3f), (0, 0.68f, -0.3f), (0, 0.78f, -0.2f), (0, 0.78f, 0.36f)])
        .At(0.88f, 0, 0).Mirrored()
        .Tube(Charcoal, 0.044f, [(0.88f, 0, 0.36f), (0.88f, 0.5f, 0.33f), (0.88f, 1.08f, 0.46f)]).Mirrored())
        .Solid(2, 0.8f);

    public static SceneObject PicketFence(float length) => Prop.Of(length, m =>
    {
        // Rounding down keeps the pitch at 0.36 or more. A length of 2 gives 5 pickets at a pitch
        // of 0.4, centred from -0.8 to 0.8. The length must be at least 0.36 to yield one picket.
        var count = (int)(length / 0.36f);
        m.Extrude(White, [(-0.1f, 0), (0.1f, 0), (0.1f, 0.8f), (0, 0.95f), (-0.1f, 0.8f)], 0.06f)
            .At((length / count - length) / 2, -0.03f, 0).Repeated(count, length / count, 0, 0)
            .Box(Stone, length, 0.1f, 0.06f).At(0, 0.2f, 0.06f).Repeated(2, 0, 0.36f, 0);
    }).Solid(length, 0.2f);

    /// <summary>Bollards and chains, to keep people off the road.</summary>
    public static SceneObject Railing(float length) => Prop.Of(length, m =>
    {
        // Spans come out near 2 units, and a half rounds to the even number: 5 gives 2 spans of
        // 2.5, 7 gives 4 of 1.75. A length of 1 or less would round to no span at all.
        var spans = (int)MathF.Round(length / 2);
        var step = length / spans;
        // One more post than there are spans, so both ends are closed. Each chain starts and ends
        // at height 0.6, on the axes of neighbouring posts.
        m.Lathe(Navy, [(0.13f, 0), (0.08f, 0.15f), (0.07f, 0.62f), (0.12f, 0.7f), (0.1f, 0.8f), (0, 0.85f)], 8)
            .At(-length / 2, 0, 0).Repeated(spans + 1, step, 0, 0)
            .Tube(Slate, 0.028f, [(0, 0.6f, 0), (step * 0.3f, 0.4f, 0), (step * 0.7f, 0.4f, 0), (step, 0.6f, 0)])
            .At(-length / 2, 0, 0).Repeated(spans, step, 0, 0);
    }).Solid(length, 0.25f);

    /// <summary>
    /// Both water discs run slightly into the stone around them, so no gap shows at the edge. The
    /// six jets come down at radius 0.9, inside the basin wall at 1.25.
    /// </summary>
    public static SceneObject Fountain() => Prop.Of(m => m
        .Lathe(Stone, [(1.5f, 0), (1.5f, 0.4f), (1.58f, 0.42f), (1.58f, 0.52f), (1.52f, 0.58f), (1.28f, 0.58f),
            (1.25f, 0.3f)]).FadedTo(White)
        .Lathe(Blue, [(1.27f, 0.42f), (0, 0.46f)]).FadedTo(Sky)
        .Torus(Glass, 0.92f, 0.025f).At(0, 0.44f, 0)
        .Lathe(Stone, [(0.34f, 0.3f), (0.17f, 0.7f), (0.2f, 1), (0.58f, 1.2f), (0.62f, 1.34f), (0.52f, 1.34f),
            (0.5f, 1.25f)], 16).FadedTo(White)
        .Polygon(Sky, Outline.Circle(0.52f, 16)).At(0, 1.3f, 0)
        .Tube(Glass, 0.03f, [(0, 1.3f, 0), (0.12f, 1.8f, 0), (0.35f, 1.92f, 0), (0.62f, 1.65f, 0), (0.82f, 1.05f, 0),
            (0.9f, 0.45f, 0)], 0.044f).Around(6)).Solid(1.58f);

    public static SceneObject Hydrant() => Prop.Of(m => m
        .Lathe(Red, [(0.22f, 0), (0.22f, 0.08f), (0.15f, 0.08f), (0.15f, 0.55f), (0.21f, 0.55f), (0.21f, 0.62f)])
        .Dome(Red, 0.16f).At(0, 0.62f, 0)
        .Tube(Silver, 0.07f, [(-0.19f, 0.38f, 0), (0.19f, 0.38f, 0)])
        .Sphere(Silver, 0.05f).At(0, 0.8f, 0)).Solid(0.25f);

    /// <summary>
    /// The arc closes the rounded top of the body. The white plate reaches 0.52 + 0.25 = 0.77,
    /// where the silver V begins, so the two read as an envelope.
    /// </summary>
    public static SceneObject PostBox() => Prop.Of(m => m
        .Box(Navy, 0.08f, 0.3f, 0.08f).At(0.26f, 0, 0.26f).Around(4)
        .Extrude(Blue, [(-0.35f, -0.7f), (0.35f, -0.7f), .. Outline.Arc(0.35f, 0, 180)], 0.65f, 0.04f).At(0, 0.95f, 0)
        .Box(Ink, 0.42f, 0.07f, 0.04f).At(0, 0.98f, -0.32f)
        .Box(White, 0.36f, 0.25f, 0.04f).At(0, 0.52f, -0.32f)
        .Extrude(Silver, [(-0.18f, 0.77f), (0, 0.62f), (0.18f, 0.77f)], 0.06f).At(0, 0, -0.32f)).Solid(0.42f);

    /// <summary>
    /// Wheels, frame and fork share the hub points at x = ±0.58, y = 0.4, so a hub has to be moved
    /// in all of them. Three full-width bars make six spokes.
    /// </summary>
    public static SceneObject Bicycle(Color paint) => Prop.Of(paint, m => m
        .Torus(Ink, 0.36f, 0.044f, 16).Rotated(90, 0, 0).At(0.58f, 0.4f, 0).Mirrored()
        .Box(Silver, 0.68f, 0.015f, 0.015f).Around(3).Rotated(90, 0, 0).At(0.58f, 0.4f, 0).Mirrored()
        .Tube(paint, 0.04f, [(-0.58f, 0.4f, 0), (-0.08f, 0.38f, 0), (0.42f, 0.85f, 0)])
        .Tube(paint, 0.04f, [(-0.58f, 0.4f, 0), (-0.24f, 0.82f, 0), (0.42f, 0.85f, 0)])
        .Tube(paint, 0.04f, [(-0.08f, 0.38f, 0), (-0.28f, 0.98f, 0)])
        .Tube(paint, 0.04f, [(0.58f, 0.4f, 0), (0.36f, 1.12f, 0)])
        .Tube(Silver, 0.03f, [(0.2f, 1.14f, -0.3f), (0.36f, 1.12f, -0.15f), (0.36f, 1.12f, 0.15f), (0.2f, 1.14f, 0.3f)])
        .Ellipsoid(Cocoa, 0.18f, 0.06f, 0.11f, 8).At(-0.28f, 1.02f, 0)
        .Cone(Birch, 0.15f, 0.2f, 0.26f, 0, 8).At(0.62f, 0.85f, 0)
        .Dome(Pink, 0.17f, 8).At(0.62f, 1.08f, 0)).Solid(1.9f, 0.4f);

    /// <summary>A pushcart under a parasol.</summary>
    public static SceneObject Cart(Color paint) => Prop.Of(paint, m => m
        .Box(paint.Darker(0.15f), 2, 0.6f, 1.1f).At(0, 0.4f, 0).FadedTo(paint)
        .Box(White, 2.12f, 0.1f, 1.22f).At(0, 0.95f, 0)
        .Group(wheel => wheel.Torus(White, 0.4f, 0.06f, 14).Box(White, 0.8f, 0.04f, 0.05f).Around(3))
        .Rotated(90, 0, 0).At(-0.4f, 0.46f, 0.63f).MirroredZ()
        .Box(Walnut, 0.1f, 0.42f, 0.1f).At(0.8f, 0, 0.42f).MirroredZ()
        .Tube(Walnut, 0.044f, [(0.95f, 0.8f, 0.42f), (1.5f, 0.95f, 0.42f)]).MirroredZ()
        .Add(Parasol(paint)).Rotated(10, 0, 0).At(0, 0.4f, 0.45f)).Solid(2.4f, 1.3f);

    public static Mesh Parasol(Color color) => Models.Of(color, m =>
    {
        // Must stay even: the colours alternate, and with an odd count the last gore would match
        // the first beside it.
        const int Gores = 10;
        m.Cylinder(White, 0.04f, 2.75f).Sphere(Gold, 0.08f).At(0, 2.78f, 0);
        for (var i = 0; i < Gores; i++)
        {
            // Each gore spans 36 degrees, and ten close the circle. The 22 degree tilt shortens
            // its reach by cos 22, about 0.927, and the 1.08 stretch makes up for that, so
            // neighbours still meet along their edges.
            m.Slab(i % 2 == 0 ? color : White, [(0, 0), .. Outline.Arc(1.25f, -180f / Gores, 180f / Gores, 2)], 0.05f)
                .Scaled(1.08f, 1, 1).Rotated(0, 360f * i / Gores, -22).At(0, 2.65f, 0);
        }
    });
}
