/*
 * Makes garment details as actions that add parts to a torso's mesh, mostly through Trunk, whose
 * Panel, Band, Buttons and OnTrunk follow the body's outline at a given yaw and height. Lift, the
 * distance off the body, decides which layer shows where two overlap: plain cloth lies at 0.012, a
 * tie or belt at 0.024, a scarf's end at 0.035. Mirrored repeats just the part before it.
 */
using static BistroLane.Content.Art.Palette;
using Trim = System.Action<BistroLane.Engine.Geometry.MeshBuilder>;

namespace BistroLane.Content.Characters.Looks;

/// <summary>What turns a plain top into a garment.</summary>
public static class Trims
{
    /// <summary>
    /// Buttons adds its domes as one group, so Mirrored copies both heights and gives four buttons,
    /// at yaws 20 and -20.
    /// </summary>
    public static Trim DoubleBreast(Color buttons) => mesh => mesh.Buttons(buttons, 20, 0.78f, 0.9f).Mirrored();

    public static Trim Neckerchief(Color color) => mesh => mesh
        .Torus(color, 0.23f, 0.06f, 10).Rotated(8, 0, 0).At(0, 1.07f, 0)
        .Sphere(color, 0.052f, 6).OnTrunk(0, 1.02f, 0.05f)
        .Ellipsoid(color, 0.042f, 0.08f, 0.025f, 6).OnTrunk(9, 0.95f, 0.03f, roll: 30).Mirrored();

    /// <summary>
    /// The skirt takes its outline at height 0.66 for all rows and then replaces Y, so it hangs
    /// straight and does not tuck in under the belly as the trunk does. Its top edge lies at lift
    /// 0.03, beneath the waistband's 0.036.
    /// </summary>
    public static Trim Apron(Color color) => mesh => mesh
        .Sheet(color, 6, 2, (u, v) =>
            Trunk.Point(150 * u - 75, 0.66f, 0.055f - 0.025f * v) with { Y = float.Lerp(0.36f, 0.68f, v) })
        .Band(color.Darker(0.12f), 0.66f, 0.72f, 0.036f)
        .Ellipsoid(color, 0.09f, 0.05f, 0.035f, 6).OnTrunk(166, 0.7f, 0.04f, roll: -20).Mirrored();

    public static Trim Bib(Color color) => mesh => mesh
        .Panel(color, (Trunk.Waist, -42, 42), (0.95f, -32, 32))
        .Panel(color, (0.95f, 20, 32), (Trunk.Collar, 35, 60)).Mirrored()
        .Panel(color, (Trunk.Waist, 165, 177), (Trunk.Collar, 120, 145)).Mirrored()
        .Buttons(Yellow, 25, 0.92f).Mirrored();

    /// <summary>Worn open from the neck down to a point.</summary>
    public static Trim Waistcoat(Color color) => mesh => mesh
        .Band(color, 0.58f, 0.78f, 0.02f)
        .Panel(color, (0.78f, 0, 180), (Trunk.Collar, 48, 180), 0.02f).Mirrored()
        .Buttons(Gold, 0, 0.75f);

    /// <summary>
    /// The roll lays the cone on its side with the narrow end towards -X. Moving it by its own
    /// length, 0.12, brings that end to the middle, where the mirrored wing meets it under the
    /// knot.
    /// </summary>
    public static Trim BowTie(Color color) => mesh => mesh
        .Cone(color, 0.065f, 0.015f, 0.12f, sides: 6).Scaled(1, 1, 0.6f).OnTrunk(0, 1, 0.04f, roll: 90)
        .At(0.12f, 0, 0).Mirrored()
        .Sphere(color, 0.036f).OnTrunk(0, 1, 0.05f);

    /// <summary>The shirt that shows under an open jacket.</summary>
    public static Trim ShirtFront(Color color) =>
        mesh => mesh.Panel(color, (Trunk.Waist, -12, 12), (Trunk.Collar, -40, 40));

    /// <summary>
    /// Both panels must agree on the edge at 0.74, from -9 to 9, or the blade splits.
    /// </summary>
    public static Trim Tie(Color color) => mesh => mesh
        .Panel(color, (0.68f, -1, 1), (0.74f, -9, 9), 0.024f)
        .Panel(color, (0.74f, -9, 9), (1.08f, -5, 5), 0.024f);

    public static Trim Collar(Color color) => mesh => mesh
        .Ellipsoid(color, 0.1f, 0.055f, 0.03f, 8).OnTrunk(20, 1.02f, 0.012f, roll: 25).Mirrored()
        .Buttons(color, 0, 0.74f, 0.87f);

    public static Trim Stripes(Color color) =>
        mesh => mesh.Band(color, 0.66f, 0.72f).Band(color, 0.79f, 0.85f).Band(color, 0.92f, 0.98f);

    public static Trim Badge(Color color) => mesh => mesh
        .Cylinder(color, 0.11f, 0.02f, sides: 10).Rotated(86, 0, 0).OnTrunk(0, 0.83f, -0.005f);

    public static Trim Hood(Color color) => mesh => mesh
        .Torus(color, 0.27f, 0.085f, 12).Rotated(10, 0, 0).At(0, 1.08f, -0.05f)
        .Panel(color, (0.64f, -36, 36), (0.78f, -24, 24))
        .Panel(White, (0.86f, 11, 16), (1.02f, 11, 16)).Mirrored();

    public static Trim Scarf(Color color) => mesh => mesh
        .Torus(color, 0.24f, 0.08f, 12).At(0, 1.06f, 0)
        .Panel(color, (0.7f, 12, 40), (1.02f, 12, 40), 0.035f);

    public static Trim Belt(Color color) => mesh => mesh
        .Band(color, 0.62f, 0.69f, 0.024f)
        .Box(Gold, 0.1f, 0.085f, 0.03f).OnTrunk(0, 0.612f, 0.03f);

    public static Trim Backpack(Color color) => mesh => mesh
        .Box(color, 0.44f, 0.44f, 0.24f, 0.09f).At(0, 0.6f, -0.36f)
        .Panel(color, (0.72f, 50, 64), (Trunk.Collar, 36, 60), 0.024f).Mirrored();

    public static Trim Emblem(Color color) => mesh => mesh
        .Extrude(color, Outline.Star(5, 0.15f, 0.07f), 0.04f).Rotated(-8, 0, 0).OnTrunk(0, 0.86f, 0.005f);

    /// <summary>
    /// Two one-sided sheets share a shape: the first faces out, and the reversed, darker one is the
    /// lining.
    /// </summary>
    public static Trim Cape(Color color) => mesh => mesh
        .Torus(color, 0.23f, 0.06f, 10).At(0, 1.08f, 0)
        .Sheet(color, 12, 3, (u, v) => Drape(u, v))
        .Sheet(color.Darker(0.2f), 12, 3, (u, v) => Drape(1 - u, v));

    /// <summary>
    /// Spans 108 to 252 degrees from the front, centred on the back. The hem ripples in three
    /// waves, which fade to nothing at the neck as the blend reaches 0.27. Squaring up keeps the
    /// cloth wide for longer: halfway up it has closed only a quarter of the way.
    /// </summary>
    private static Vector3 Drape(float across, float up)
    {
        var (sin, cos) = float.SinCosPi(0.6f + 0.8f * across);
        var radius = float.Lerp(0.62f + 0.04f * float.CosPi(6 * across), 0.27f, up * up);
        return new Vector3(sin * radius * 0.85f, float.Lerp(0.33f, 1.1f, up), cos * radius - 0.06f);
    }
}
