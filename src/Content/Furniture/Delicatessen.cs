/*
 * Builds three food displays: a chilled counter, a rail of hanging sausages and a basket of
 * loaves. Each method hands a builder lambda to Prop.Of, and the chained calls add coloured
 * shapes, with modifiers such as At, Turned and Repeated acting on the shape or group just before
 * them. Only Showcase takes a colour scheme, which it also passes to Prop.Of. The counter and the
 * basket end in Solid with figures close to their own footprint, while the rail, which hangs on a
 * wall, has none.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>The wares that a deli shows off.</summary>
public static class Delicatessen
{
    /// <summary>A chilled counter of cheeses, salami and olives.</summary>
    public static SceneObject Showcase(Accents accents) => Prop.Of(accents, m => m
        .Box(accents.Main.Darker(0.2f), 2.4f, 0.75f, 1).FadedTo(accents.Main)
        .Letters(White, "FRESH", 0.3f).At(0, 0.4f, -0.51f)
        .Box(White, 2.5f, 0.1f, 1.1f, 0.04f).At(0, 0.75f, 0)
        .Box(Glass, 2.4f, 0.14f, 0.04f).At(0, 0.85f, -0.5f)
        .Box(Glass, 2.4f, 0.5f, 0.04f).At(0, 0.85f, 0.5f)
        .Extrude(Glass, [(-0.5f, 0), (0.5f, 0), (0.5f, 0.5f), (-0.5f, 0.14f)], 0.04f).Turned(-90)
        .At(1.2f, 0.85f, 0).Mirrored()
        .Group(wares => wares
            .Cylinder(Gold, 0.32f, 0.18f, 0.05f).At(-0.78f, 0, 0)
            .Slab(Yellow, [(0, 0), .. Outline.Arc(0.27f, -50, 230, 10)], 0.16f).At(-0.78f, 0.18f, 0)
            .Box(Walnut, 0.72f, 0.04f, 0.76f)
            .Capsule(Cherry, 0.095f, 0.64f).Rotated(90, 0, 0).At(-0.22f, 0.13f, 0).Repeated(3, 0.22f, 0, 0)
            .Cone(Blue, 0.18f, 0.32f, 0.18f).At(0.78f, 0, 0)
            .Group(olives => olives.Sphere(Lime, 0.08f, 6).At(0.17f, 0, 0).Around(6).Sphere(Pine, 0.09f, 6))
            .At(0.78f, 0.21f, 0)).At(0, 0.85f, -0.03f)).Solid(2.5f, 1.1f);

    /// <summary>A rail of them, to hang on a wall at its origin.</summary>
    public static SceneObject Sausages() => Prop.Of(m =>
    {
        Color[] skins = [Cherry, Caramel, Brick, Cream, Cherry, Walnut];
        m.Box(Walnut, 2.1f, 0.1f, 0.2f, 0.03f).At(0, 0, -0.1f);
        // Six sausages 0.34 apart run from x = -0.85 to 0.85, centred under a rail that ends at
        // 1.05 on either side. A seventh skin would land at 1.19, past the end, so the step, the
        // offset and the rail must change along with the list.
        for (var i = 0; i < skins.Length; i++)
        {
            var (skin, length) = (skins[i], 0.5f + 0.35f * Scatter.Unit(i));
            m.Group(sausage => sausage
                .Cylinder(White, 0.015f, 0.2f).At(0, -0.2f, 0)
                .Capsule(skin, 0.1f, length).At(0, -0.16f - length / 2, 0)
                .Torus(White, 0.1f, 0.012f, 8).At(0, -0.32f, 0).Repeated(2, 0, -0.17f, 0))
                .At(0.34f * i - 0.85f, 0, -0.16f);
        }
    });

    /// <summary>
    /// The profile turns in at the rim and drops to a floor at 0.4, so the basket is a wall with a
    /// raised bottom. One leaning loaf, set off the middle, is enough for Around(5) to fill it.
    /// </summary>
    public static SceneObject BreadBasket() => Prop.Of(m => m
        .Lathe(Caramel, [(0.3f, 0), (0.42f, 0.7f), (0.36f, 0.7f), (0.3f, 0.4f), (0, 0.4f)], 12).FadedTo(Oak)
        .Torus(Walnut, 0.4f, 0.044f, 12).At(0, 0.7f, 0)
        .Capsule(Oak, 0.1f, 1.1f).FadedTo(Birch).Rotated(0, 0, -11).At(0.2f, 0.9f, 0).Around(5)).Solid(0.45f);
}
