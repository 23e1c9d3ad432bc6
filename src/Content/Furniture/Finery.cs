/*
 * Builds decorative plants and furniture, each tinted by the single colour its method takes. That
 * colour goes to Prop.Of together with a builder lambda, which mixes any lighter or darker tones
 * from it and takes the rest from the palette. Paired pieces are modelled once as a group set off
 * from the middle and then mirrored, across X for the armchairs and across Z for the terrace
 * chairs. Bookcase is the one that loops, since its books differ. The three potted plants share
 * the same Solid radius, and TerraceTable borrows its parasol from StreetFurniture, scaling only
 * that to 0.8.
 */
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>The looks that a player chooses between for the things that are only there to please.</summary>
public static class Finery
{
    /// <summary>A clipped ball of box on a stem.</summary>
    public static SceneObject Topiary(Color pot) => Prop.Of(pot, m => m
        .Lathe(pot, [(0.2f, 0), (0.27f, 0.4f), (0.31f, 0.4f), (0.31f, 0.5f), (0.25f, 0.5f)], 12)
        .Polygon(Cocoa, Outline.Circle(0.25f, 12)).At(0, 0.46f, 0)
        .Cylinder(Walnut, 0.04f, 0.7f).At(0, 0.46f, 0)
        .Sphere(Pine, 0.36f, 12).FadedTo(Grass).At(0, 1.28f, 0)
        .Sphere(Leaf, 0.17f, 8).At(0.24f, 1.36f, -0.18f)
        .Sphere(Red, 0.05f, 6).At(-0.2f, 1.45f, -0.28f).Repeated(3, 0.16f, -0.12f, 0.05f)).Solid(0.35f);

    /// <summary>A tall spiky one in a glazed tub.</summary>
    public static SceneObject Cactus(Color pot) => Prop.Of(pot, m => m
        .Cylinder(pot, 0.3f, 0.42f, 0.05f).FadedTo(pot.Lighter(0.3f))
        .Polygon(Sand, Outline.Circle(0.27f, 12)).At(0, 0.42f, 0)
        .Capsule(Grass, 0.16f, 0.8f, 10).FadedTo(Pine).At(0, 0.5f, 0)
        .Group(arm => arm
            .Capsule(Grass, 0.09f, 0.2f, 8).Rotated(0, 0, 90).At(0.2f, 0, 0)
            .Capsule(Grass, 0.09f, 0.28f, 8).At(0.32f, 0.04f, 0))
        .At(0, 0.78f, 0)
        .Group(arm => arm
            .Capsule(Grass, 0.08f, 0.16f, 8).Rotated(0, 0, 90).At(-0.18f, 0, 0)
            .Capsule(Grass, 0.08f, 0.2f, 8).At(-0.28f, 0.04f, 0))
        .At(0, 0.58f, 0)
        .Sphere(Pink, 0.07f, 6).At(0, 1.47f, 0).Sphere(Pink, 0.05f, 6).At(0.32f, 1.14f, 0)).Solid(0.35f);

    /// <summary>A bushy flowering shrub in a wooden planter.</summary>
    public static SceneObject FlowerTub(Color petals) => Prop.Of(petals, m => m
        .Box(Walnut, 0.6f, 0.5f, 0.6f, 0.04f).FadedTo(Caramel)
        .Box(Cocoa, 0.52f, 0.02f, 0.52f).At(0, 0.48f, 0)
        .Sphere(Leaf, 0.32f, 10).FadedTo(Pine).At(0, 0.82f, 0)
        .Sphere(Grass, 0.24f, 8).At(0.2f, 0.7f, -0.12f).Around(3)
        .Sphere(petals, 0.07f, 6).At(0.22f, 1, -0.18f).Around(7)
        .Sphere(petals.Lighter(0.3f), 0.06f, 6).At(0.3f, 0.78f, 0.1f).Around(5)).Solid(0.35f);

    /// <summary>Two deep armchairs and a low table, to stand along a wall.</summary>
    public static SceneObject Armchairs(Color cover) => Prop.Of(cover, m => m
        .Group(chair => chair
            .Box(cover, 0.8f, 0.42f, 0.75f, 0.1f).FadedTo(cover.Darker(0.15f))
            .Box(cover.Darker(0.1f), 0.8f, 0.55f, 0.2f, 0.09f).At(0, 0.4f, 0.28f)
            .Box(cover.Darker(0.1f), 0.16f, 0.3f, 0.7f, 0.07f).At(0.36f, 0.4f, 0).Mirrored()
            .Box(Cream, 0.6f, 0.1f, 0.5f, 0.05f).At(0, 0.42f, -0.06f))
        .At(0.75f, 0, 0).Mirrored()
        .Cylinder(Walnut, 0.05f, 0.42f).Cylinder(Birch, 0.3f, 0.04f).At(0, 0.42f, 0)
        .Cylinder(White, 0.06f, 0.1f).At(0, 0.46f, 0)).Solid(2.3f, 0.75f);

    /// <summary>Shelves of books, jars and a plant.</summary>
    public static SceneObject Bookcase(Color wood) => Prop.Of(wood, m =>
    {
        // Nine books draw on seven colours, so the last two on a shelf repeat its first two. The
        // index wraps at the array's length, so colours can be added or removed freely.
        Color[] spines = [Red, Teal, Butter, Navy, Coral, Leaf, Lilac];
        // Four boards 0.46 apart leave three shelves between them, and the sides are 1.45 tall to
        // reach the top board. The back panel is at positive Z, so the case opens towards negative
        // Z.
        m.Box(wood, 2.1f, 0.06f, 0.45f, 0.02f).At(0, 0, 0).Repeated(4, 0, 0.46f, 0)
            .Box(wood.Darker(0.2f), 0.07f, 1.45f, 0.45f, 0.02f).At(1.02f, 0, 0).Mirrored()
            .Box(wood.Darker(0.35f), 2.1f, 1.45f, 0.03f).At(0, 0, 0.21f);
        // One pass for each gap between boards; the count goes with Repeated(4) above, and the
        // 0.46 here must equal the spacing there or the books float or sink.
        for (var shelf = 0; shelf < 3; shelf++)
        {
            // Books are 0.1 wide and 0.12 apart, and each higher shelf starts 0.05 further right.
            // On the top shelf the last one ends at x = 0.21, well short of the jar at 0.79.
            for (var i = 0; i < 9; i++)
            {
                // The remainder runs 0, 3, 2, 1 along a shelf, giving heights of 0.26, 0.34, 0.313
                // and 0.287, below the 0.4 that is clear between boards. The product with 0.08f
                // comes first and makes the division a float one; dividing the remainder by 3
                // first would cut 1 and 2 down to 0.
                var height = 0.26f + 0.08f * ((i * 7 + shelf * 3) % 4) / 3;
                // Moving two colours on for each shelf keeps equal spines from stacking in
                // columns: book 5 on shelf 1 is (5 + 2) % 7 = 0, Red.
                m.Box(spines[(i + shelf * 2) % spines.Length], 0.1f, height, 0.3f, 0.015f)
                    .At(-0.9f + i * 0.12f + shelf * 0.05f, 0.06f + shelf * 0.46f, 0.02f);
            }

            m.Cylinder(Glass, 0.1f, 0.24f).At(0.55f + shelf * 0.12f, 0.06f + shelf * 0.46f, 0);
        }

        // The pot's foot at 1.4 is sunk into the top board, which ends at 1.44, so no gap shows
        // beneath it.
        m.Sphere(Leaf, 0.17f, 8).At(0.75f, 1.55f, 0).Cylinder(Terracotta, 0.12f, 0.16f).At(0.75f, 1.4f, 0);
    }).Solid(2.1f, 0.45f);

    /// <summary>A round table under a parasol, with two chairs.</summary>
    public static SceneObject TerraceTable(Color canopy) => Prop.Of(canopy, m => m
        .Cylinder(Steel, 0.05f, 0.72f).Cylinder(White, 0.45f, 0.05f, 0.02f).At(0, 0.72f, 0)
        .Cylinder(Steel, 0.25f, 0.03f)
        .Group(chair => chair
            .Box(Steel, 0.05f, 0.44f, 0.05f).At(0.2f, 0, 0.2f).Around(4)
            .Box(canopy.Darker(0.1f), 0.48f, 0.06f, 0.48f, 0.03f).At(0, 0.44f, 0)
            .Box(canopy.Darker(0.1f), 0.48f, 0.4f, 0.05f, 0.02f).At(0, 0.48f, 0.22f))
        .At(0, 0, 0.75f).MirroredZ()
        .Add(StreetFurniture.Parasol(canopy)).Scaled(0.8f)).Solid(0.5f);
}
