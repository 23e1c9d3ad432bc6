/*
 * Grows trees, bushes, hedges, flower beds and potted plants out of simple shapes. Foliage in the
 * larger plants starts from Shade and fades to Sunlit, so one leaf colour yields both ends of the
 * gradient. Flowers are nested: Bloom is a single head, Flower sets one over a dome of leaves, and
 * Planter and FlowerPot place whole Flowers, while Bush and Meadow use Bloom directly. Where a
 * loop repeats a plant, the turn, size or place of each copy comes from its index, partly through
 * Scatter.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

public static class Greenery
{
    /// <summary>
    /// Without a fruit colour the tree is leaves only.
    /// </summary>
    public static SceneObject Tree(Color leaves, Color? fruit = null) => Prop.Of((leaves, fruit), m =>
    {
        // The trunk starts below the ground and ends at 2, inside the main ball, whose underside
        // is at 1.75, so neither end shows a gap.
        m.Lathe(Walnut, [(0.38f, -0.05f), (0.24f, 0.25f), (0.18f, 1), (0.2f, 2)], 8)
            .Group(crown => crown
                .Sphere(Shade(leaves), 1.1f, 16).At(0, 2.85f, 0)
                .Sphere(Shade(leaves), 0.78f, 12).At(0.8f, 2.25f, 0).Around(3)
                .Sphere(Shade(leaves), 0.62f, 12).At(-0.85f, 2.5f, 0).Around(3))
            .FadedTo(Sunlit(leaves));
        if (fruit is { } color)
        {
            // Each ring lies on the skin of one set of balls: the first is 1.1 from the main
            // ball's middle, just its radius. Moving or resizing a ball means moving its fruit,
            // and the rings of three must keep the count of theirs.
            m.Sphere(color, 0.12f, 6).At(0.8f, 3.55f, 0.3f).Around(4)
                .Sphere(color, 0.12f, 6).At(1.36f, 2.72f, 0.25f).Around(3)
                .Sphere(color, 0.12f, 6).At(-1.2f, 3, 0).Around(3);
        }
    }).Solid(0.35f);

    public static SceneObject Fir() => Prop.Of(m =>
    {
        m.Cylinder(Walnut, 0.2f, 0.8f, 0, 8);
        for (var i = 0; i < 3; i++)
        {
            // Tiers shrink to 1, 0.78 and 0.56 and start at 0.6, 1.5 and 2.4. The lowest reaches
            // 2.36, so the next one covers its tip. Scaling comes before At, which leaves these
            // heights unscaled.
            m.Lathe(Shade(Pine), [(1, 0), (1.2f, 0.1f), (1.15f, 0.28f), (0.12f, 1.7f), (0, 1.76f)], 12)
                .FadedTo(Sunlit(Pine)).Scaled(1 - 0.22f * i).At(0, 0.6f + 0.9f * i, 0);
        }
    }).Solid(0.9f);

    public static SceneObject Bush(Color? blossom = null) => Prop.Of(blossom, m =>
    {
        m.Group(leaves => leaves
            .Sphere(Shade(Leaf), 0.58f, 12).At(0, 0.42f, 0)
            .Sphere(Shade(Leaf), 0.4f, 8).At(0.45f, 0.25f, 0).Around(3)).FadedTo(Sunlit(Leaf));
        if (blossom is { } color)
        {
            // Both spots are about 0.58 from the main ball's middle, its radius, and each tilt
            // follows the slope there, so the blooms lie flat on the leaves.
            m.Add(Bloom(color)).Rotated(0, 0, -25).At(0.25f, 0.94f, 0).Around(3)
                .Add(Bloom(color)).Rotated(0, 0, 55).At(-0.47f, 0.75f, 0).Around(3);
        }
    }).Solid(0.7f);

    public static SceneObject Hedge(float length) => Prop.Of(length, m =>
    {
        // A length of 4 gives 4 clumps, one to each unit. Below about 0.55 the count would round
        // to 0, and it is a divisor.
        var count = (int)MathF.Round(length / 1.1f);
        // Built once for all places, and 0.12 longer than its share so that neighbours overlap and
        // hide the seams.
        var clump = new MeshBuilder()
            .Box(Shade(Leaf), length / count + 0.12f, 1.15f, 0.9f, 0.3f).FadedTo(Color.Lerp(Leaf, Lime, 0.2f))
            .Polygon(Color.Lerp(Leaf, Lime, 0.6f), [(-0.1f, 0), (0, -0.05f), (0.1f, 0), (0, 0.05f)])
            .Rotated(0, 40, 15).At(0.2f, 1.18f, 0).Around(3).Build();
        for (var i = 0; i < count; i++)
        {
            // Half turns show the other side of every second clump while its length stays along
            // the hedge. Turn, depth and height ask Scatter with different arguments, so they vary
            // separately.
            m.Add(clump).Turned(180 * i + Scatter.Across(12, i, 1)).Scaled(1, 1, 1 + Scatter.Across(0.2f, i, 2))
                .At((i + 0.5f) * length / count - length / 2, Scatter.Across(0.2f, i) - 0.2f, 0);
        }
    }).Solid(length, 0.9f);

    /// <summary>A trough of flowers in two colours: a window box, a planter or, when low, a bed.</summary>
    public static SceneObject Planter(float width, float depth, float height, Color box, Color first, Color second) =>
        Prop.Of((width, depth, height, box, first, second), m =>
        {
            m.Box(box.Darker(0.15f), width, height, depth).FadedTo(box)
                .Quad(Cocoa, width - 0.16f, depth - 0.16f).At(0, height + 0.005f, 0);

            // A shallow box still gets one row: a depth of 0.3 gives 0, raised to 1. Columns have
            // no such floor, so a box narrower than 0.36 skips the loop and holds bare soil.
            var (columns, rows) = ((int)(width / 0.36f), Math.Max(1, (int)(depth / 0.38f)));
            for (var i = 0; i < columns * rows; i++)
            {
                // With 5 columns, flower 7 is in row 1, column 2; the odd sum gives it the second
                // colour, making a chequered pattern.
                var (row, column) = Math.DivRem(i, columns);
                m.Add(Flower((row + column) % 2 == 0 ? first : second))
                    .Turned(i * 77).Scaled(0.9f + Scatter.Unit(i) / 3)
                    .At((width - 0.1f) * ((column + 0.5f) / columns - 0.5f), height,
                        (depth - 0.1f) * ((row + 0.5f) / rows - 0.5f) + Scatter.Across(0.1f, i, 1));
            }
        }).Solid(width, depth);

    /// <summary>Daisies and tufts, to break up a lawn.</summary>
    public static SceneObject Meadow(float width, float depth) => Prop.Of((width, depth), m =>
    {
        var tuft = new MeshBuilder()
            .Cone(Leaf, 0.06f, 0, 0.3f, sides: 3).Rotated(0, 0, -25).Around(3).FadedTo(Lime).Build();
        // About 0.7 plants to a square unit: 10 by 6 gives 42.
        for (var i = 0; i < width * depth * 0.7f; i++)
        {
            // In every six there are three tufts, one yellow bloom and two white ones.
            m.Add(i % 2 == 0 ? tuft : Bloom(i % 6 == 1 ? Yellow : White)).Turned(i * 50).Scaled(0.8f)
                .At(Scatter.Across(width, i, 2), 0, Scatter.Across(depth, i, 3));
        }
    }).Shadowless();

    public static SceneObject PottedPlant(Color pot) => Prop.Of(pot, m =>
    {
        // The leaf is raised before Build, so its origin is at the stalk end and Rotated swings it
        // out from the pot.
        var leaf = new MeshBuilder().Ellipsoid(Pine, 0.17f, 0.42f, 0.04f, 8).At(0, 0.5f, 0).FadedTo(Grass).Build();
        m.Add(Pot(pot))
            .Add(leaf).Rotated(55, 0, 0).At(0, 0.45f, 0).Around(6)
            .Add(leaf).Rotated(24, 30, 0).Scaled(1.15f).At(0, 0.45f, 0).Around(4);
    }).Solid(0.4f);

    /// <summary>
    /// The soil of a pot scaled by 0.8 is at 0.5 * 0.8 = 0.4, where the outer flowers stand.
    /// </summary>
    public static SceneObject FlowerPot(Color pot, Color petals) => Prop.Of((pot, petals), m => m
        .Add(Pot(pot)).Scaled(0.8f)
        .Add(Flower(petals)).Rotated(0, 0, -22).At(0.12f, 0.4f, 0).Around(4)
        .Add(Flower(petals.Lighter(0.3f))).At(0, 0.54f, 0)).Solid(0.3f);

    private static Color Shade(Color leaves) => Color.Lerp(leaves, Navy, 0.25f);

    private static Color Sunlit(Color leaves) => Color.Lerp(leaves, Butter, 0.28f);

    /// <summary>
    /// The profile folds inwards over the rim to 0.48, and the soil disc at 0.5 closes the opening.
    /// </summary>
    private static Mesh Pot(Color color) => Models.Of(color, m => m
        .Lathe(color, [(0.24f, 0), (0.33f, 0.42f), (0.38f, 0.42f), (0.38f, 0.56f), (0.3f, 0.56f), (0.3f, 0.48f)], 12)
        .Polygon(Cocoa, Outline.Circle(0.3f, 12)).At(0, 0.5f, 0));

    private static Mesh Flower(Color petals) => Models.Of(petals, m => m
        .Dome(Pine, 0.22f, 6).FadedTo(Grass)
        .Add(Bloom(petals)).Rotated(12, 0, 0).At(0, 0.26f, 0));

    /// <summary>
    /// Yellow petals get an orange heart, since the usual yellow one would vanish among them.
    /// </summary>
    private static Mesh Bloom(Color petals) => Models.Of(petals, m => m
        .Polygon(petals, Outline.Circle(0.07f, 6)).At(0.09f, 0, 0).Around(5)
        .Cone(petals == Yellow ? Orange : Yellow, 0.055f, 0, 0.05f, sides: 5));
}
