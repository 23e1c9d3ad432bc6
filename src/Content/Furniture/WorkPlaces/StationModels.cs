/*
 * Builds the meshes of the kitchen's work places out of simple shapes, tinted with the accents of
 * the place. Stations sets the results on scene objects and takes Top, Width, Depth and BinHeight
 * from here for footprints, stand points and effects, so those numbers tie the drawing to the
 * game's geometry. Fronts face -Z, where doors, knobs and pedals sit. Counters share Cabinet and
 * Doors, while lids and the storage door are separate meshes, offset from the origin so that
 * turning their object swings them on the hinge. The values that vary a shape go to Models.Of
 * ahead of the function that draws it.
 */
using BistroLane.Content.Art;
using BistroLane.Content.Food;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>The kitchen's work places. Parts that move are models of their own, with the hinge at the origin.</summary>
public static class StationModels
{
    /// <summary>The height of every work surface.</summary>
    public const float Top = 0.9f;

    /// <summary>
    /// Stations makes the solid footprint and the reach of a counter from this and Depth, and the
    /// worktops here are cut to the same size. Doors and boards have fixed offsets and do not
    /// follow a change.
    /// </summary>
    public const float Width = 1.5f;
    /// <summary>
    /// Also sets where staff stand at a counter, and how far a conveyor's side rails run past its
    /// ends: 0.55 at each.
    /// </summary>
    public const float Depth = 1.1f;
    /// <summary>
    /// The rim, not the top of the lid: the body starts at 0.08 and is BinHeight - 0.08 tall.
    /// Stations hangs the lid at this height.
    /// </summary>
    public const float BinHeight = 0.95f;
    /// <summary>
    /// The distance from one belt arrow to the next, which also decides how many fit in BeltArrows.
    /// </summary>
    public const float BeltPitch = 0.45f;

    /// <summary>Upright and centred, for a picture to go on.</summary>
    public static Mesh Plaque => Models.Of(m => m
        .Extrude(Walnut, Outline.Circle(0.37f), 0.05f)
        .Extrude(White, Outline.Circle(0.33f), 0.06f));

    /// <summary>
    /// The box is 0.86 deep and centred at z -0.43, so its back edge lies on the hinge and the lid
    /// reaches forward. Stations puts the hinge at z 0.44, so the closed lid covers -0.42 to 0.44,
    /// over the 0.8 deep grate.
    /// </summary>
    public static Mesh GrillLid(Accents accents) => Models.Of(accents, m => m
        .Box(accents.Main, 1.36f, 0.2f, 0.86f, 0.09f).At(0, 0, -0.43f)
        .Tube(Silver, 0.035f,
            [(-0.3f, 0.1f, -0.84f), (-0.3f, 0.12f, -0.97f), (0.3f, 0.12f, -0.97f), (0.3f, 0.1f, -0.84f)])
        .Cylinder(Silver, 0.13f, 0.03f).At(0, 0.2f, -0.45f)
        .Box(Red, 0.03f, 0.01f, 0.16f, 0).Turned(35).At(0, 0.23f, -0.45f));

    /// <summary>
    /// Moved forward by 0.44 so that it turns about a point just inside its back edge. Stations
    /// places it at z 0.44, which brings its centre back over the bin, where its radius of 0.47
    /// covers the 0.44 body.
    /// </summary>
    public static Mesh BinLid(Accents accents) => Models.Of(accents, m => m.Group(lid => lid
        .Lathe(accents.Main, [(0.47f, 0), (0.47f, 0.07f), (0.4f, 0.14f), (0.2f, 0.2f), (0, 0.21f)], 18)
        .Arc(White, 0.12f, 0.03f, 0, 180).At(0, 0.19f, 0)).At(0, 0, -0.44f));

    /// <summary>
    /// Hinged on its right edge: the panel spans x -1.26 to 0, with the handle near the free end.
    /// Stations sets it at x 0.63, so that shut it is centred and hides the dark opening drawn by
    /// Storage.
    /// </summary>
    public static Mesh StorageDoor(Accents accents) => Models.Of(accents, m => m
        .Box(accents.Second, 1.26f, 0.58f, 0.07f, 0.03f).At(-0.63f, 0, 0)
        .Capsule(White, 0.035f, 0.3f).At(-1.14f, 0.3f, -0.07f));

    /// <summary>A market crate on a stand, tipped towards the camera and heaped with its food.</summary>
    public static Mesh Crate(FoodLook food, Accents accents) => Models.Of((food, accents), m => m
        .Box(accents.Main.Darker(0.25f), 1.14f, 0.52f, 1.1f, 0.05f).FadedTo(accents.Main)
        .Group(crate => crate
            .Box(Walnut, 1.16f, 0.24f, 1.16f, 0)
            .Group(side => side
                .Box(Oak, 1.24f, 0.15f, 0.07f, 0.02f).At(0, 0.02f, -0.6f)
                .Box(accents.Wood, 1.24f, 0.15f, 0.07f, 0.02f).At(0, 0.2f, -0.6f)
                .Box(Caramel, 0.12f, 0.4f, 0.12f, 0.025f).At(0.59f, 0, -0.59f))
            .Around(4)
            .Add(food.Heap).At(0, 0.26f, 0))
        .Rotated(-9, 0, 0).At(0, 0.52f, 0));

    /// <summary>An ice chest with its lid up.</summary>
    public static Mesh Cooler(FoodLook drink) => Models.Of(drink, m => m
        .Box(Charcoal, 1.1f, 0.1f, 1, 0)
        .Box(Blue.Darker(0.15f), 1.26f, 0.62f, 1.16f, 0.1f).At(0, 0.06f, 0).FadedTo(Blue.Lighter(0.15f))
        .Box(White, 1.3f, 0.12f, 1.2f, 0.05f).At(0, 0.64f, 0)
        .Polygon(Sky, Outline.Rounded(1.12f, 1.02f, 0.08f)).At(0, 0.765f, 0)
        .Box(Glass, 0.16f, 0.14f, 0.16f, 0.03f).Rotated(15, 30, 10).At(-0.42f, 0.72f, -0.44f)
        .Repeated(4, 0.28f, 0, 0).Repeated(3, 0, 0, 0.44f)
        .Add(drink.Heap).At(0, 0.72f, 0)
        .Group(lid => lid
            .Box(Blue, 1.3f, 0.85f, 0.1f, 0.045f)
            .Box(White, 1.1f, 0.66f, 0.04f, 0.02f).At(0, 0.1f, -0.05f))
        .Rotated(6, 0, 0).At(0, 0.72f, 0.56f));

    /// <summary>
    /// The group is drawn as if the board lay at the origin and is then lifted to Top as one. Flat
    /// layers on it sit at 0.074 and 0.078, a hair above the 0.07 slab, as faces at the same height
    /// would flicker through each other.
    /// </summary>
    public static Mesh CuttingCounter(Accents accents) => Models.Of(accents, m => m
        .Add(Cabinet(accents.Main, White))
        .Add(Doors(accents.Main.Lighter(0.2f)))
        .Group(board => board
            .Slab(Oak, Outline.Rounded(1, 0.72f, 0.12f), 0.07f, 0.02f)
            .Polygon(Birch, Outline.Rounded(0.86f, 0.58f, 0.08f)).At(0, 0.074f, 0)
            .Slab(Oak, Outline.Rounded(0.3f, 0.2f, 0.08f), 0.07f, 0.02f).At(-0.56f, 0, 0)
            .Polygon(Walnut, Outline.Circle(0.04f, 8)).At(-0.62f, 0.074f, 0)
            .Quad(Oak, 0.015f, 0.26f).Turned(20).At(-0.2f, 0.078f, 0).Repeated(3, 0.1f, 0, 0.03f))
        .At(0.05f, Top, 0)
        .Add(Utensils.KnifeModel).Rotated(0, -28, 80).At(0.5f, Top + 0.13f, -0.3f));

    /// <summary>The cutting counter cleared for the chopping game, which brings its own board and knife.</summary>
    public static Mesh BareCuttingCounter(Accents accents) => Models.Of(accents, m => m
        .Add(Cabinet(accents.Main, White))
        .Add(Doors(accents.Main.Lighter(0.2f))));

    /// <summary>
    /// The doors are squashed to 0.72 of their height, so they end near 0.52 and leave room for the
    /// knobs at 0.66. Repeated counts the first piece: nine bars from x -0.56 in steps of 0.14 end
    /// at 0.56, and five coals by three rows make the bed beneath them.
    /// </summary>
    public static Mesh Grill(Accents accents) => Models.Of(accents, m => m
        .Add(Cabinet(Slate, Steel))
        .Add(Doors(accents.Main)).Scaled(1, 0.72f, 1)
        .Cylinder(White, 0.06f, 0.07f).Rotated(-90, 0, 0).At(-0.45f, 0.66f, -0.48f).Repeated(4, 0.3f, 0, 0)
        .Quad(Ink, 1.28f, 0.8f).At(0, Top + 0.004f, 0)
        .Dome(Color.Lerp(Orange, Red, 0.5f), 1, 6).Scaled(0.12f, 0.015f, 0.1f).At(-0.46f, Top, -0.25f).FadedTo(Red)
        .Repeated(5, 0.23f, 0, 0).Repeated(3, 0, 0, 0.25f)
        .Box(Charcoal, 0.045f, 0.03f, 0.82f, 0).At(-0.56f, Top + 0.02f, 0).Repeated(9, 0.14f, 0, 0));

    /// <summary>
    /// One leg is mirrored across both axes to make four. Each reaches 0.03 up into the tabletop,
    /// whose underside is at Top - 0.13, so no gap shows between them.
    /// </summary>
    public static Mesh PlainTable(Accents accents) => Models.Of(accents, m => m
        .Box(Caramel, 0.13f, Top - 0.1f, 0.13f, 0.03f).At(0.6f, 0, 0.4f).Mirrored().MirroredZ()
        .Box(Oak, 1.26f, 0.06f, 0.86f, 0.02f).At(0, 0.22f, 0)
        .Cone(White, 0.16f, 0.26f, 0.05f, sides: 12).At(-0.2f, 0.28f, -0.16f).Repeated(3, 0, 0.055f, 0)
        .Box(accents.Wood, Width, 0.13f, Depth, 0.045f).At(0, Top - 0.13f, 0)
        .Add(Mat(accents.Main)).At(0, Top, 0));

    /// <summary>A chilled cupboard, with a sample of what it keeps on top.</summary>
    public static Mesh Storage(FoodLook food, Accents accents) => Models.Of((food, accents), m => m
        .Add(Cabinet(Silver, White))
        .Quad(Slate, 1.16f, 0.5f).Rotated(-90, 0, 0).At(0, 0.43f, -0.495f)
        .Slab(Steel, Outline.Rounded(1.16f, 0.86f, 0.14f), 0.06f, 0.02f).At(0, Top, 0)
        .Polygon(Glass, Outline.Rounded(1.02f, 0.72f, 0.1f)).At(0, Top + 0.064f, 0)
        .Add(food.Model).At(0, Top + 0.065f, 0));

    /// <summary>
    /// The ribs lean outwards with the body, which widens from 0.37 to 0.44, so a change to either
    /// radius needs their end points moved too. The dark disc just above the rim passes for the
    /// opening once the lid is up.
    /// </summary>
    public static Mesh Bin(Accents accents) => Models.Of(accents, m => m
        .Cylinder(Charcoal, 0.4f, 0.1f, 0.02f, 18)
        .Cone(Steel, 0.37f, 0.44f, BinHeight - 0.08f, 0, 18).At(0, 0.08f, 0).FadedTo(Silver)
        .Tube(Silver.Lighter(0.2f), 0.025f, [(0, 0.2f, -0.372f), (0, 0.78f, -0.42f)], sides: 4).Around(12)
        .Polygon(Ink, Outline.Circle(0.39f, 18)).At(0, BinHeight + 0.004f, 0)
        .Torus(Charcoal, 0.43f, 0.03f, 18).At(0, BinHeight - 0.03f, 0)
        .Box(accents.Main, 0.3f, 0.05f, 0.22f, 0.02f).Rotated(14, 0, 0).At(0, 0.07f, -0.46f));

    /// <summary>Runs from the origin along +Z, and reaches half its width past both ends.</summary>
    public static Mesh Conveyor(float length, Accents accents) => Models.Of((length, accents), m => m.Group(belt => belt
        .Box(Steel, 0.12f, Top - 0.2f, 0.12f, 0.02f).At(0.42f, 0, length / 2 + 0.3f).Mirrored().MirroredZ()
        .Box(Slate, 0.7f, 0.4f, length + 0.5f, 0.04f).At(0, 0.3f, 0)
        .Box(Charcoal, 0.9f, 0.2f, length + 1, 0).At(0, Top - 0.24f, 0)
        .Box(accents.Second, 0.12f, 0.3f, length + Depth, 0.05f).At(0.49f, Top - 0.26f, 0).Mirrored()
        .Box(Silver, 0.9f, 0.26f, 0.16f, 0.05f).At(0, Top - 0.24f, length / 2 + 0.47f).MirroredZ()
        .Sphere(White, 0.05f, 6).At(0.55f, Top - 0.11f, -length / 2).Mirrored()
        .Repeated((int)(length / 0.6f) + 1, 0, 0, 0.6f)).At(0, 0, length / 2));

    /// <summary>
    /// The arrows point along +Z, the way Conveyor runs, and lie 0.005 above its belt, whose top is
    /// at Top - 0.04. The count is rounded down: a length of 2 gives 2.8 / 0.45, so 6 arrows, with
    /// centres from z -0.4 to 1.85.
    /// </summary>
    public static Mesh BeltArrows(float length) => Models.Of(length, m => m
        .Polygon(Steel, [(-0.3f, -0.12f), (0, 0.02f), (0.3f, -0.12f), (0.3f, -0.02f), (0, 0.12f), (-0.3f, -0.02f)])
        .At(0, Top - 0.035f, -0.4f).Repeated((int)((length + 0.8f) / BeltPitch), 0, 0, BeltPitch));

    /// <summary>Marks where a dish is put.</summary>
    public static Mesh Mat(Color rim) => Models.Of(rim, m => m
        .Cylinder(rim, 0.42f, 0.02f, 0, 20)
        .Polygon(White, Outline.Circle(0.34f, 20)).At(0, 0.024f, 0));

    /// <summary>
    /// The body ends at Top - 0.1 and the worktop starts at Top - 0.12, so they overlap and leave
    /// no seam. The body's front is at z -0.49; Doors and the opening in Storage are placed just
    /// ahead of it and would sink in if it grew deeper. Only the width can be varied.
    /// </summary>
    internal static Mesh Cabinet(Color body, Color top, float width = Width) => Models.Of((body, top, width), m => m
        .Box(Charcoal, width - 0.24f, 0.1f, Depth - 0.24f, 0)
        .Box(body.Darker(0.2f), width - 0.1f, Top - 0.18f, Depth - 0.12f, 0.03f).At(0, 0.08f, 0).FadedTo(body)
        .Box(top, width, 0.12f, Depth, 0.045f).At(0, Top - 0.12f, 0));

    /// <summary>
    /// One door spans x 0.03 to 0.63 and is mirrored into a pair with a narrow gap. This fits a
    /// cabinet of the standard Width, whose body reaches 0.7 to each side.
    /// </summary>
    private static Mesh Doors(Color color) => Models.Of(color, m => m
        .Box(color, 0.6f, 0.56f, 0.06f, 0.025f).At(0.33f, 0.16f, -0.5f).Mirrored()
        .Sphere(White, 0.05f, 8).At(0.13f, 0.56f, -0.55f).Mirrored());
}
