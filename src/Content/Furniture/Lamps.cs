/*
 * Makes street and wall lighting, and strings of pennants. Lantern is a bare mesh that StreetLamp
 * enlarges and sets on its post, while Sconce and Bunting build all their own parts. Sconce alone
 * ends in Glowing, and only the post has a Solid.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture;

public static class Lamps
{
    public static Mesh Lantern => Models.Of(m => m
        .Cone(Navy, 0.1f, 0.2f, 0.1f, 0, 6)
        .Cone(Gold, 0.17f, 0.27f, 0.46f, 0, 6).At(0, 0.1f, 0).FadedTo(Butter)
        .Cone(Butter, 0.27f, 0.15f, 0.06f, 0, 6).At(0, 0.56f, 0)
        .Cone(Navy, 0.2f, 0.04f, 0.16f, 0, 6).At(0, 0.6f, 0).Faceted()
        .Sphere(Gold, 0.06f, 6).At(0, 0.8f, 0));

    /// <summary>
    /// The lantern's foot at 2.85 is a little below the post's top at 2.9, which hides the joint.
    /// </summary>
    public static SceneObject StreetLamp() => Prop.Of(m => m
        .Lathe(Navy, [(0.24f, 0), (0.24f, 0.12f), (0.14f, 0.25f), (0.12f, 0.8f), (0.07f, 0.9f), (0.06f, 2.9f)], 8)
        .Cylinder(Gold, 0.13f, 0.07f, sides: 8).At(0, 0.8f, 0)
        .Add(Lantern).Scaled(1.15f).At(0, 2.85f, 0)).Solid(0.24f);

    /// <summary>Hangs on a wall at its origin.</summary>
    public static SceneObject Sconce(Color shade) => Prop.Of(shade, m => m
        .Cylinder(Gold, 0.1f, 0.05f, sides: 10).Rotated(-90, 0, 0)
        .Tube(Gold, 0.03f, [(0, 0, 0), (0, -0.14f, -0.12f), (0, -0.12f, -0.26f), (0, 0.2f, -0.28f)])
        .Lathe(shade, [(0.22f, 0), (0.13f, 0.34f), (0.11f, 0.34f), (0.11f, 0.25f)], 12).At(0, 0.12f, -0.28f).FadedTo(White)
        .Sphere(Yellow, 0.09f).At(0, 0.4f, -0.28f)).Glowing(0.6f);

    /// <summary>Pennants on a string that sags between two points on the X axis.</summary>
    public static SceneObject Bunting(float length) => Prop.Of(length, m =>
    {
        Color[] colors = [Red, Yellow, Teal, Pink, Blue];
        // The number of gaps between points: a length of 5 gives 11 gaps and 12 points. The half
        // sine is 0 at both ends and lowest in the middle, here 5 / 12 = 0.42 down. The length
        // must be at least 0.42, as the count is a divisor.
        var count = (int)(length / 0.42f);
        (float X, float Y, float Z)[] line =
        [
            .. Enumerable.Range(0, count + 1)
                .Select(i => (length * i / count - length / 2, -length / 12 * float.SinPi((float)i / count), 0f)),
        ];
        m.Tube(White, 0.015f, line, sides: 4);
        // Skips the first and last points, so the ends stay bare: 11 gaps carry 10 pennants.
        for (var i = 1; i < count; i++)
        {
            m.Extrude(colors[i % colors.Length], [(-0.16f, 0), (0, -0.38f), (0.16f, 0)], 0.02f)
                .Rotated(20, 0, 0).At(line[i].X, line[i].Y, 0);
        }
    });
}
