/*
 * Builds stretches of street and the cars that stand on them. Road and Crossing both lay their
 * paint over the asphalt and kerbs from Surface, so stretches of either kind meet end to end along
 * X. The flat layers rely on the order of their heights: Level, then Paint, then details up to
 * 0.01 higher.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>Streets that run along X, centred on their origin and a kerb's height below the pavement.</summary>
public static class Roads
{
    public const float Width = 6.4f;

    /// <summary>The height of the asphalt.</summary>
    public const float Level = -0.16f;

    /// <summary>
    /// Lifted just clear of the asphalt, since two faces at one height would flicker through each
    /// other.
    /// </summary>
    private const float Paint = Level + 0.01f;

    private static readonly Color Asphalt = Color.Lerp(Slate, Steel, 0.2f);

    /// <summary>
    /// Dashes and gaps are 1.2 each. A length of 24 takes 10 dashes, centred from -10.8 to 10.8,
    /// which leaves half a gap at either end for the next stretch to complete.
    /// </summary>
    public static SceneObject Road(float length) => Prop.Of(length, m => m
        .Add(Surface(length))
        .Quad(Butter, 1.2f, 0.16f).At(1.2f - length / 2, Paint, 0).Repeated((int)(length / 2.4f), 2.4f, 0, 0)
        .Group(drain => drain
            .Quad(Steel, 0.8f, 0.42f)
            .Quad(Charcoal, 0.07f, 0.3f).At(-0.26f, 0.005f, 0).Repeated(5, 0.13f, 0, 0))
        .At(length / 4, Paint, Width / 2 - 0.5f).Around(2)
        .Group(manhole => manhole
            .Polygon(Steel, Outline.Circle(0.5f))
            .Polygon(Slate, Outline.Circle(0.42f)).At(0, 0.005f, 0)
            .Quad(Steel, 0.2f, 0.06f).At(0.22f, 0.01f, 0).Around(8))
        .At(-length / 3, Paint, -1.2f)).Shadowless();

    public static SceneObject Crossing(float length) => Prop.Of(length, m => m
        .Add(Surface(length))
        .Quad(White, length - 1, 0.5f).At(0, Paint, -2.375f).Repeated(6, 0, 0, 0.95f)).Shadowless();

    /// <summary>
    /// The nose points along +X and the wheels touch height 0. Roadside.Driving borrows this mesh
    /// without the collider, so the whole car has to stay in one MeshRenderer.
    /// </summary>
    public static SceneObject Car(Color paint) => Prop.Of(paint, m => m
        .Box(paint.Darker(0.2f), 3.6f, 0.8f, 1.75f, 0.3f).At(0, 0.25f, 0).FadedTo(paint)
        .Extrude(Sky, [(-1.45f, 0.95f), (0.95f, 0.95f), (0.45f, 1.62f), (-1.15f, 1.62f)], 1.46f, 0.06f).FadedTo(Glass)
        .Box(paint, 1.7f, 0.1f, 1.5f, 0.05f).At(-0.35f, 1.58f, 0)
        .Tube(paint, 0.06f, [(0.92f, 1, 0.7f), (0.45f, 1.6f, 0.7f)]).MirroredZ()
        .Tube(paint, 0.06f, [(-0.3f, 1, 0.72f), (-0.3f, 1.6f, 0.72f)]).MirroredZ()
        .Tube(paint, 0.08f, [(-1.42f, 1, 0.68f), (-1.14f, 1.6f, 0.68f)]).MirroredZ()
        .Group(wheel => wheel.Cylinder(Ink, 0.38f, 0.3f, 0.06f, 14).Cylinder(Silver, 0.2f, 0.33f, 0, 10))
        .Rotated(90, 0, 0).At(1.1f, 0.38f, 0.62f).Mirrored().MirroredZ()
        .Box(Silver, 0.2f, 0.2f, 1.6f).At(1.76f, 0.3f, 0).Mirrored()
        .Sphere(Butter, 0.17f, 8).At(1.67f, 0.78f, 0.52f).MirroredZ()
        .Sphere(Cherry, 0.13f, 8).At(-1.7f, 0.78f, 0.55f).MirroredZ()
        .Box(paint, 0.12f, 0.14f, 0.2f).At(0.72f, 1.05f, 0.88f).MirroredZ()
        .Box(White, 0.22f, 0.05f, 0.05f).At(-0.05f, 0.76f, 0.88f).MirroredZ()).Solid(3.6f, 1.75f);

    private static Mesh Surface(float length) => Models.Of(length, m =>
    {
        // Stones are stretched to fill the length exactly: 7 rounds to 4 stones of 1.75. The
        // length must be over 1, or there is no stone to divide by.
        var stones = (int)MathF.Round(length / 2);
        m.Quad(Asphalt, length, Width).At(0, Level, 0)
            .Box(Silver.Lighter(0.4f), length / stones, 0.24f, 0.3f)
            .At((length / stones - length) / 2, -0.22f, Width / 2 - 0.15f).Repeated(stones, length / stones, 0, 0)
            .MirroredZ();
    });
}
