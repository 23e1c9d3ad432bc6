/*
 * Supplies counters, a fridge, a shelf and tableware as scenery. Counter and Sink both have
 * Cupboards draw the base into their own builder, and Sink then adds a basin at the Worktop
 * height. Jar, Bottle and Mug return small meshes for reuse: Shelf chooses among all three and
 * CoffeeMachine takes the mug. Fronts face negative Z. Counter, Sink and Fridge end in Solid,
 * while the shelf and the things that stand on a top do not.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>Fixed kitchen furniture that is only there to be looked at.</summary>
public static class Kitchen
{
    /// <summary>The height of a counter's top.</summary>
    public const float Worktop = 1.05f;

    public static SceneObject Counter(float width, Accents accents) =>
        Prop.Of((width, accents), m => Cupboards(m, width, accents)).Solid(width, 1);

    /// <summary>
    /// The basin is 1 wide whatever the width, so the counter should be wider than that.
    /// </summary>
    public static SceneObject Sink(float width, Accents accents) => Prop.Of((width, accents), m =>
    {
        Cupboards(m, width, accents);
        // Nothing is cut out of the worktop: rim, steel and water are stacked at 0.04, 0.045 and
        // 0.05, each a little higher so that it covers the last without flickering. The group is
        // placed as a whole, so it follows Worktop.
        m.Group(basin => basin
            .Slab(Silver, Outline.Rounded(1, 0.7f, 0.16f), 0.04f, 0.015f)
            .Polygon(Steel, Outline.Rounded(0.84f, 0.54f, 0.12f)).At(0, 0.045f, 0)
            .Polygon(Sky, Outline.Rounded(0.78f, 0.42f, 0.12f)).At(0, 0.05f, -0.05f)
            .Dome(White, 0.09f).At(0.24f, 0.05f, 0).Dome(White, 0.06f).At(0.13f, 0.05f, -0.1f)
            .Tube(Steel, 0.04f,
                [(0, 0, 0.36f), (0, 0.38f, 0.36f), (0, 0.48f, 0.26f), (0, 0.46f, 0.1f), (0, 0.36f, 0.06f)])
            .Sphere(Red, 0.06f).At(-0.2f, 0.08f, 0.36f).Sphere(Blue, 0.06f).At(0.2f, 0.08f, 0.36f)).At(0, Worktop, 0);
    }).Solid(width, 1);

    /// <summary>
    /// The lower door ends at 1.48 and the upper one starts at 1.54, so the darker body shows
    /// between them as a seam. Note and magnets sit at the doors' front face, z = -0.56, and must
    /// move with it.
    /// </summary>
    public static SceneObject Fridge(Color color) => Prop.Of(color, m => m
        .Box(Charcoal, 1.1f, 0.12f, 0.85f, 0)
        .Box(color.Darker(0.14f), 1.25f, 2.25f, 0.95f, 0.16f).At(0, 0.1f, 0).FadedTo(color)
        .Box(color, 1.17f, 1.3f, 0.16f, 0.07f).At(0, 0.18f, -0.48f)
        .Box(color.Lighter(0.1f), 1.17f, 0.72f, 0.16f, 0.07f).At(0, 1.54f, -0.48f)
        .Capsule(White, 0.044f, 0.4f).At(-0.42f, 1.15f, -0.62f).Repeated(2, 0, 0.7f, 0)
        .Box(White, 0.3f, 0.38f, 0.02f).Rotated(0, 0, -8).At(0.15f, 0.85f, -0.57f)
        .Sphere(Red, 0.05f).At(0.2f, 1.2f, -0.58f)
        .Extrude(Teal, Outline.Star(5, 0.13f, 0.065f), 0.04f).At(0.25f, 1.9f, -0.57f)).Solid(1.25f, 1.1f);

    /// <summary>A wall shelf full of jars, bottles and mugs.</summary>
    public static SceneObject Shelf(float width, Color wood, int variant = 0) => Prop.Of((width, wood, variant), m =>
    {
        Color[] colors = [Red, Gold, Leaf, Orange, Berry, Blue, Caramel];
        // The board hangs below the origin, so its top is at Y = 0 and the wares need no height of
        // their own.
        m.Box(wood, width, 0.08f, 0.4f, 0.02f).At(0, -0.08f, -0.2f)
            .Extrude(wood.Darker(0.2f), [(0, -0.08f), (0.3f, -0.08f), (0, -0.34f)], 0.06f).Turned(90)
            .At(width / 2 - 0.2f, 0, 0).Mirrored();

        // Rounding down leaves each item at least 0.33: a width of 2 holds 6. Under 0.33 the shelf
        // stays empty.
        var count = (int)(width / 0.33f);
        for (var i = 0; i < count; i++)
        {
            // Kind and colour cycle at different lengths, 4 and 7, so pairs are slow to repeat.
            // Variant 1 begins with an orange bottle, a jar in Berry and a blue mug. The variant
            // must not be negative, as the remainder would then be a negative index.
            var color = colors[(i + 3 * variant) % colors.Length];
            // Remainders 0 and 2 both give a jar, so jars fill every second place.
            m.Add(((i + variant) % 4) switch { 1 => Bottle(color), 3 => Mug(color), _ => Jar(color) })
                .At((i + 0.5f) * width / count - width / 2, 0, -0.22f);
        }
    });

    /// <summary>
    /// Spout and mug share x = 0.18 and are both mirrored, which keeps each mug under its spout;
    /// move the two together.
    /// </summary>
    public static SceneObject CoffeeMachine(Color color) => Prop.Of(color, m => m
        .Box(Steel, 0.8f, 0.08f, 0.66f)
        .Box(color.Darker(0.25f), 0.76f, 0.5f, 0.3f).At(0, 0.05f, 0.16f)
        .Box(color, 0.82f, 0.28f, 0.5f, 0.08f).At(0, 0.48f, 0.08f)
        .Cylinder(Charcoal, 0.07f, 0.1f, 0).At(0.18f, 0.39f, -0.08f).Mirrored()
        .Add(Mug(White)).Scaled(0.8f).At(0.18f, 0.08f, -0.17f).Mirrored()
        .Sphere(Butter, 0.044f).At(-0.2f, 0.62f, -0.17f).Repeated(3, 0.2f, 0, 0)
        .Cone(Cocoa, 0.1f, 0.17f, 0.2f).At(0.16f, 0.75f, 0.1f));

    /// <summary>
    /// Four dishes 0.06 apart end at 0.235, and the white disc at 0.24 lies just over the top one.
    /// </summary>
    public static SceneObject Plates(Color rim) => Prop.Of(rim, m => m
        .Cone(rim, 0.16f, 0.28f, 0.055f, sides: 14).Repeated(4, 0, 0.06f, 0)
        .Polygon(White, Outline.Circle(0.22f, 14)).At(0, 0.24f, 0));

    /// <summary>
    /// Heights build on each other: the stand's plate ends at 0.23 where the cake begins, the icing
    /// overlaps the cake from 0.38 and ends at 0.49, and the cream sits there.
    /// </summary>
    public static SceneObject CakeStand() => Prop.Of(m => m
        .Lathe(White, [(0.2f, 0), (0.06f, 0.06f), (0.06f, 0.16f), (0.4f, 0.2f), (0.4f, 0.23f)], 16)
        .Cylinder(Walnut, 0.3f, 0.2f, 0).At(0, 0.23f, 0)
        .Cylinder(Pink, 0.32f, 0.11f, 0.05f).At(0, 0.38f, 0)
        .Dome(White, 0.06f, 6).At(0.21f, 0.49f, 0).Around(7)
        .Sphere(Cherry, 0.07f).At(0, 0.55f, 0));

    /// <summary>
    /// Two pairs are set crosswise, and the red fruit rests in the hollow between them.
    /// </summary>
    public static SceneObject FruitBowl() => Prop.Of(m => m
        .Lathe(Blue, [(0.15f, 0), (0.3f, 0.1f), (0.35f, 0.22f), (0.31f, 0.22f), (0.2f, 0.1f)], 14)
        .Sphere(Orange, 0.12f, 8).At(0.15f, 0.23f, 0).Around(2)
        .Sphere(Lime, 0.12f, 8).At(0, 0.23f, 0.16f).Around(2)
        .Sphere(Red, 0.12f, 8).At(0, 0.36f, 0));

    /// <summary>
    /// The label is a band only 0.005 wider than the jar, enough to show all the way round.
    /// </summary>
    private static Mesh Jar(Color filling) => Models.Of(filling, m => m
        .Cylinder(filling, 0.125f, 0.3f, 0.04f, 8)
        .Cylinder(Cream, 0.13f, 0.11f, 0, 8).At(0, 0.08f, 0)
        .Cylinder(White, 0.1f, 0.06f, 0, 8).At(0, 0.3f, 0));

    private static Mesh Bottle(Color color) => Models.Of(color, m => m
        .Lathe(color, [(0.1f, 0), (0.1f, 0.26f), (0.04f, 0.36f), (0.04f, 0.46f)], 8)
        .Cylinder(Birch, 0.044f, 0.05f).At(0, 0.46f, 0));

    /// <summary>
    /// The cone is 0.2 tall, and the drink is a disc just above its top instead of a filling
    /// inside.
    /// </summary>
    private static Mesh Mug(Color color) => Models.Of(color, m => m
        .Cone(color, 0.08f, 0.11f, 0.2f, 0, 8)
        .Polygon(Cocoa, Outline.Circle(0.08f, 8)).At(0, 0.205f, 0)
        .Torus(color, 0.055f, 0.02f, 6).Rotated(90, 0, 0).At(0.12f, 0.11f, 0));

    /// <summary>
    /// Draws the shared base into the caller's builder. The worktop's box starts at Worktop - 0.12
    /// and is 0.12 thick, so its upper face is exactly at Worktop.
    /// </summary>
    private static void Cupboards(MeshBuilder m, float width, Accents accents)
    {
        // Doors are near 0.7 wide, and a narrow counter still gets one. A width of 2 gives 3 doors
        // with a step of 1.88 / 3 = 0.627.
        var doors = Math.Max(1, (int)MathF.Round(width / 0.7f));
        var step = (width - 0.12f) / doors;
        // The first door stands half the row's span to the left, at -0.627 for those 3 doors, so
        // that repeating it by one step ends at 0.627 and the row is centred.
        m.Box(accents.Trim.Darker(0.25f), width - 0.08f, 0.95f, 0.88f, 0).FadedTo(accents.Trim)
            .Box(accents.Wood.Lighter(0.25f), width, 0.12f, 1, 0.04f).At(0, Worktop - 0.12f, 0)
            .Group(door => door
                .Box(accents.Main, step - 0.07f, 0.7f, 0.08f, 0.03f).At(0, 0.13f, 0)
                .Box(White, 0.24f, 0.05f, 0.06f).At(0, 0.64f, -0.06f))
            .At(step * (1 - doors) / 2, 0, -0.46f).Repeated(doors, step, 0, 0);
    }
}
