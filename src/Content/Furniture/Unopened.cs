/*
 * Builds the placeholder props that fill a spot before its real furniture is there: parcels,
 * sacks, a sheeted counter, stacked chairs and a decorator's corner. Each public method returns a
 * SceneObject with a footprint of its own. The private Parcel mesh is shared by Parcels and
 * StackedChairs, so a change to its size shifts what rests on or beside it in both.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>What stands where a thing is yet to be bought, so that a young place does not look bare.</summary>
public static class Unopened
{
    /// <summary>
    /// The strip and the label are slightly deeper than the 0.7 box, at 0.715 and 0.72, so they
    /// stand proud of its front and back instead of sharing a surface with it. The strip also tops
    /// out at 0.56, just over the lid at 0.55.
    /// </summary>
    private static Mesh Parcel => Models.Of(m => m
        .Box(Oak, 0.7f, 0.55f, 0.7f, 0.025f).FadedTo(Birch)
        .Box(Cream, 0.14f, 0.2f, 0.715f, 0).At(0, 0.36f, 0)
        .Box(White, 0.16f, 0.12f, 0.72f, 0).At(0.2f, 0.1f, 0));

    /// <summary>
    /// The third parcel sits at 0.55, the height of the first, whose vertical scale is therefore
    /// left at 1.
    /// </summary>
    public static SceneObject Parcels() => Prop.Of(m => m
        .Add(Parcel).Scaled(1.05f, 1, 1.2f).At(-0.28f, 0, 0)
        .Add(Parcel).Scaled(0.7f).Turned(-14).At(0.42f, 0, -0.12f)
        .Add(Parcel).Scaled(0.8f).Turned(22).At(-0.22f, 0.55f, 0.05f)).Solid(1.3f, 1);

    /// <summary>
    /// Four slats make a pallet 0.1 high, and the sacks stand on it at that height. A sack is
    /// leaned before it is moved, so it tips about its own base, and Around then sets the second
    /// one diagonally opposite.
    /// </summary>
    public static SceneObject Sacks() => Prop.Of(m => m
        .Box(Caramel, 1.3f, 0.1f, 0.22f).At(0, 0, -0.38f).Repeated(4, 0, 0, 0.255f)
        .Group(sack => sack
            .Lathe(Sand, [(0.22f, 0), (0.33f, 0.14f), (0.31f, 0.5f), (0.1f, 0.7f), (0.18f, 0.86f), (0, 0.8f)], 10)
            .FadedTo(Cream)
            .Torus(Walnut, 0.11f, 0.03f, 8).At(0, 0.7f, 0))
        .Rotated(0, 0, 5).At(0.31f, 0.1f, 0.1f).Around(2)).Solid(1.3f, 1);

    /// <summary>
    /// A counter put away under a sheet. Its legs show under the hem: a sheet down to the floor, tied round, was a
    /// white bundle that nobody could name.
    /// </summary>
    public static SceneObject DustSheet() => Prop.Of(m => m
        .Box(Walnut, 0.09f, 0.5f, 0.09f, 0.02f).At(0.58f, 0, 0.36f).Mirrored().MirroredZ()
        .Box(Silver, 1.4f, 0.52f, 0.95f, 0.16f).At(0, 0.42f, 0).FadedTo(White)
        .Box(Silver, 1.44f, 0.07f, 0.99f, 0.03f).At(0, 0.4f, 0)
        .Cone(Silver, 0.2f, 0.07f, 0.5f, sides: 6).FadedTo(White).At(0.56f, 0.3f, 0.35f).Mirrored().MirroredZ()).Solid(1.5f, 1);

    /// <summary>
    /// Each chair is 0.22 higher and 0.07 further forward than the one below, which puts the seats
    /// at 0.48, 0.7 and 0.92. Repeating comes before turning, so the stack turns as one.
    /// </summary>
    public static SceneObject StackedChairs(Accents accents) => Prop.Of(accents, m => m
        .Group(chair => chair
            .Box(Caramel, 0.08f, 0.5f, 0.08f).At(0.3f, 0, 0.3f).Around(4)
            .Box(accents.Main, 0.7f, 0.1f, 0.7f, 0.04f).At(0, 0.48f, 0)
            .Box(Caramel, 0.08f, 0.6f, 0.08f).At(0.3f, 0.5f, 0.3f).Mirrored()
            .Box(Caramel, 0.68f, 0.2f, 0.07f).At(0, 0.92f, 0.3f))
        .Repeated(3, 0, 0.22f, -0.07f).Turned(-15).At(-0.42f, 0, 0.15f)
        .Add(Parcel).Turned(12).At(0.5f, 0, 0)).Solid(1.7f, 1);

    /// <summary>A stepladder and pots of paint.</summary>
    public static SceneObject Decorating(Accents accents) => Prop.Of(accents, m => m
        .Group(ladder => ladder
            .Group(side => side
                .Box(Oak, 0.08f, 1.5f, 0.08f).At(0.3f, 0, 0).Mirrored()
                .Box(Birch, 0.6f, 0.06f, 0.14f).At(0, 0.3f, 0).Repeated(3, 0, 0.36f, 0))
            .Rotated(15, 0, 0).At(0, 0, -0.45f).MirroredZ()
            .Box(Red, 0.76f, 0.08f, 0.34f).At(0, 1.42f, 0)).Turned(25).At(-0.35f, 0, 0)
        .Group(pot => pot
            .Cylinder(Silver, 0.2f, 0.36f)
            .Cylinder(accents.Main, 0.205f, 0.14f, 0).At(0, 0.1f, 0)
            .Polygon(accents.Main, Outline.Circle(0.16f, 12)).At(0, 0.365f, 0))
        .At(0.4f, 0, -0.3f).Repeated(2, 0.25f, 0, 0.45f)).Solid(1.7f, 1);
}
