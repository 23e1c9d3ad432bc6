/*
 * Sets up a station entrance, a duck pond and a picnic as local sights. Metro borrows its board
 * from Facades.Sign, Pond and Picnic scatter or tile their parts in loops, and Duck serves both
 * the parent and its young. Metro's three Solids form a U: the side ones start at x = 1.1 and -1.1
 * and the third closes the back, which leaves the doorway and the origin free to enter.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

/// <summary>What tells one street corner from another.</summary>
public static class Landmarks
{
    /// <summary>A pavilion that people walk into: its dark doorway hides whoever stands at the origin.</summary>
    public static SceneObject Metro() => Prop.Of(m => m
        .Box(Brick.Darker(0.1f), 3.6f, 3, 3).FadedTo(Terracotta)
        .Box(Cream, 0.5f, 3, 0.5f).At(1.65f, 0, 1.35f).Mirrored().MirroredZ()
        .Extrude(Cream, [(-1.25f, -1.6f), (1.25f, -1.6f), .. Outline.Arc(1.25f, 0, 180)], 0.1f).At(0, 1.6f, -1.5f)
        .Extrude(Navy, [(-1.05f, -1.6f), (1.05f, -1.6f), .. Outline.Arc(1.05f, 0, 180)], 0.14f).At(0, 1.6f, -1.5f)
        .FadedTo(Ink)
        .Box(Cream, 4.1f, 0.22f, 3.5f, 0.06f).At(0, 3, 0)
        .Group(roof => roof.Cone(Teal.Darker(0.15f), 2.6f, 0.9f, 0.9f, 0, 4).Faceted().FadedTo(Mint).Turned(45))
        .Scaled(1.05f, 1, 0.88f).At(0, 3.2f, 0)
        .Sphere(Gold, 0.2f).At(0, 4.25f, 0)
        .Add(Facades.Sign("METRO", 0.7f, Blue, White)).Rotated(20, 0, 0).At(0, 3.3f, -1.85f))
        .Solid(0.8f, 3.2f, x: -1.5f).Solid(0.8f, 3.2f, x: 1.5f).Solid(3.6f, 0.3f, z: 1.4f);

    public static SceneObject Pond() => Prop.Of(m =>
    {
        // Stretching the circles by 1.25 makes an oval; the water then reaches 4.125 by 3.3, and
        // the ring of stones at 4.2 by 3.35 covers its edge.
        m.Group(water => water
            .Polygon(Sand, Outline.Circle(3.7f, 32))
            .Lathe(Sky, [(3.3f, 0.01f), (0, 0.03f)], 32).FadedTo(Blue)).Scaled(1.25f, 1, 1);
        // Half turns are i / 13, so 26 stones close the ring exactly once; change both numbers
        // together.
        for (var i = 0; i < 26; i++)
        {
            var (sin, cos) = float.SinCosPi(i / 13f);
            m.Ellipsoid(Stone.Varied(0.1f, i), 0.42f, 0.2f, 0.3f, 6).Turned(i * 67).At(4.2f * cos, 0.03f, 3.35f * sin);
        }

        for (var i = 0; i < 7; i++)
        {
            // The arc from 20 to 340 degrees, joined to the centre, leaves the notch of a lily
            // pad.
            m.Group(lily => lily
                .Polygon(Leaf, [(0, 0), .. Outline.Arc(0.3f, 20, 340, 9)])
                .Dome(i % 2 == 0 ? Pink : White, 0.1f, 6))
                .Turned(i * 100).At(Scatter.Across(5.5f, i, 4), 0.05f, Scatter.Across(4, i, 5));
        }

        // Ducks face negative X, so the three small ones, each 0.55 further along positive X, swim
        // behind the parent.
        m.Add(Duck(White)).At(-2.2f, 0, -0.8f).Add(Duck(Yellow)).Scaled(0.55f).At(-1.4f, 0, -0.6f)
            .Repeated(3, 0.55f, 0, 0.15f);
    });

    public static SceneObject Picnic() => Prop.Of(m =>
    {
        // The remainder gives the column and the whole quotient the row: square 7 is at column 2,
        // row 1. Colours alternate in both directions only because a row has an odd number of
        // squares. Five of 0.44 make the 2.2 used in Solid.
        for (var i = 0; i < 25; i++)
            m.Quad(i % 2 == 0 ? Red : White, 0.44f, 0.44f).At(0.44f * (i % 5 - 2), 0.01f, 0.44f * (i / 5 - 2));
        // The plates land at (-0.5, -0.4) and (0.5, -0.5), and each fruit repeats its plate's
        // position.
        m.Box(Oak, 0.8f, 0.42f, 0.55f, 0.08f).At(0.3f, 0, 0.4f)
            .Arc(Caramel, 0.33f, 0.035f, 0, 180).At(0.3f, 0.4f, 0.4f)
            .Cone(White, 0.18f, 0.28f, 0.05f).At(-0.5f, 0.01f, -0.4f).Repeated(2, 1, 0, -0.1f)
            .Sphere(Lime, 0.12f).At(-0.5f, 0.17f, -0.4f)
            .Sphere(Orange, 0.12f).At(0.5f, 0.17f, -0.5f);
    }).Solid(2.2f, 2.2f);

    private static Mesh Duck(Color feathers) => Models.Of(feathers, m => m
        .Ellipsoid(feathers, 0.36f, 0.2f, 0.24f, 8).At(0, 0.14f, 0)
        .Cone(feathers, 0.13f, 0, 0.28f, sides: 6).Rotated(0, 0, -55).At(0.24f, 0.18f, 0)
        .Sphere(feathers, 0.15f, 8).At(-0.24f, 0.42f, 0)
        .Ellipsoid(Orange, 0.11f, 0.035f, 0.07f, 6).At(-0.4f, 0.39f, 0)
        .Sphere(Ink, 0.025f, 4).At(-0.3f, 0.47f, 0.12f).MirroredZ());
}
