/*
 * Builds hats as templates, each a recipe of coloured solids that runs only when the template is
 * called. Every factory here hands its model to Hat, which lifts it, tips it back and passes it
 * through Skull.OnShoulders, so the result hangs on the neck bone and follows the head. Models are
 * therefore written upright around the origin, with +Z towards the face. At, Scaled, Rotated,
 * Mirrored and Around act on the last part added, so their place in a chain matters.
 */
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Characters.Looks;

/// <summary>What fills the cap slot. Hats are worn well back, or from above they would hide the face.</summary>
public static class Hats
{
    /// <summary>
    /// Runs anticlockwise seen from +Z, starting at the lower left, and is the same on both sides
    /// of X = 0. Pirate extrudes it twice, so a change here moves the trim along with the felt.
    /// </summary>
    private static readonly (float X, float Y)[] Bicorne =
    [
        (-0.62f, 0), (0.62f, 0), (0.64f, 0.17f), (0.42f, 0.22f), (0.28f, 0.39f), (0.11f, 0.46f), (-0.11f, 0.46f),
        (-0.28f, 0.39f), (-0.42f, 0.22f), (-0.64f, 0.17f),
    ];

    public static Template Toque() => Hat("Toque", mesh => mesh
        .Cone(White, 0.375f, 0.33f, 0.3f, bevel: 0, sides: 16).At(0, 0.06f, 0)
        .Cone(Red, 0.41f, 0.385f, 0.08f, bevel: 0, sides: 16).At(0, 0.03f, 0)
        .Ellipsoid(White.Darker(0.06f), 0.23f, 0.18f, 0.22f, 12).FadedTo(White).At(0, 0.42f, 0.24f).Around(5)
        .Dome(White, 0.29f, 12).Scaled(1, 0.7f, 1).At(0, 0.48f, 0));

    public static Template Cap(Color color, Color peak) => Hat("Cap", mesh => mesh
        .Dome(color, 0.46f, 16).Scaled(1, 0.76f, 1)
        .Ellipsoid(peak, 0.33f, 0.035f, 0.27f, 12).Rotated(4, 0, 0).At(0, 0.06f, 0.42f)
        .Sphere(peak, 0.05f, 6).At(0, 0.35f, 0));

    public static Template Beanie(Color color, Color trim) => Hat("Beanie", mesh => mesh
        .Dome(color, 0.44f, 16).Scaled(1, 0.9f, 1).At(0, 0.03f, 0)
        .Cylinder(trim, 0.48f, 0.14f, sides: 16).At(0, -0.02f, 0)
        .Sphere(trim, 0.11f, 10).At(0, 0.49f, 0));

    /// <summary>
    /// The lathe takes radius and height pairs: out along the underside to 0.6, back in over the
    /// brim to 0.4, then up the crown. Ending at radius 0 closes the top. The band starts at 0.415,
    /// just wider than the crown's 0.4, or the felt would swallow it.
    /// </summary>
    public static Template Brimmed(Color color, Color band) => Hat("Brimmed hat", mesh => mesh
        .Lathe(color, [(0.4f, 0.03f), (0.58f, 0.04f), (0.6f, 0.08f), (0.4f, 0.08f), (0.36f, 0.3f), (0.27f, 0.38f),
            (0, 0.39f)], 18)
        .Cone(band, 0.415f, 0.395f, 0.1f, bevel: 0, sides: 18).At(0, 0.08f, 0));

    public static Template Beret(Color color) => Hat("Beret", mesh => mesh
        .Ellipsoid(color, 0.45f, 0.16f, 0.45f, 16).Rotated(0, 0, -12).At(0.06f, 0.2f, 0)
        .Capsule(color.Darker(0.2f), 0.028f, 0.14f).At(0.09f, 0.38f, 0));

    /// <summary>The folded paper hat of a line cook.</summary>
    public static Template Forage(Color stripe) => Hat("Forage cap", mesh => mesh
        .Lathe(White, [(0.45f, 0.02f), (0.42f, 0.29f), (0.36f, 0.27f), (0, 0.4f)], 16).Scaled(0.88f, 1, 1)
        .Cone(stripe, 0.452f, 0.444f, 0.07f, bevel: 0, sides: 16).Scaled(0.88f, 1, 1).At(0, 0.14f, 0));

    public static Template Bandana(Color color) => Hat("Bandana", mesh => mesh
        .Dome(color, 0.46f, 16).Scaled(1, 0.72f, 1)
        .Ellipsoid(color, 0.14f, 0.05f, 0.08f, 8).Rotated(0, 35, -20).At(0.11f, 0.02f, -0.52f).Mirrored()
        .Ellipsoid(White, 0.04f, 0.012f, 0.04f, 6).Rotated(48, 0, 0).At(0, 0.17f, 0.385f).Around(7));

    /// <summary>
    /// The rings and bobbles sit in one group so that the closing shift and tilt carry them
    /// together instead of moving just the last bobble.
    /// </summary>
    public static Template Party() => Hat("Party hat", mesh => mesh.Group(hat =>
    {
        for (var ring = 0; ring < 5; ring++)
        {
            // Each ring's top radius is the next one's bottom, so the sides run straight: 0.3 to
            // 0.244, then 0.244 to 0.188, down to 0.02. A sixth ring would need a smaller step, as
            // its top would come out at -0.036.
            hat.Cone(ring % 2 == 0 ? Berry : Yellow, 0.3f - 0.056f * ring, 0.244f - 0.056f * ring, 0.13f, 0, 16)
                .At(0, 0.13f * ring, 0);
        }

        hat.Sphere(Sky, 0.09f, 10).At(0, 0.68f, 0).Sphere(Sky, 0.075f, 6).At(0, 0, 0.29f).Around(14);
    }).At(0, 0.18f, 0).Rotated(0, 0, -8));

    /// <summary>
    /// A sheet has one side, so the brim is laid twice. Running u backwards turns the normals over,
    /// which makes Caramel the upper face and Walnut the underside.
    /// </summary>
    public static Template Cowboy() => Hat("Cowboy hat", mesh => mesh
        .Sheet(Caramel, 24, 3, (u, v) => CurledBrim(u, v))
        .Sheet(Walnut, 24, 3, (u, v) => CurledBrim(-u, v))
        .Cone(Caramel, 0.42f, 0.33f, 0.3f, bevel: 0, sides: 16).At(0, 0.06f, 0)
        .Ellipsoid(Caramel, 0.2f, 0.16f, 0.3f, 12).At(0.13f, 0.35f, 0).Mirrored()
        .Cone(Cocoa, 0.43f, 0.4f, 0.1f, bevel: 0, sides: 16).At(0, 0.08f, 0)
        .Extrude(Yellow, Outline.Star(5, 0.13f, 0.06f), 0.04f).Rotated(-16, 0, 0).At(0, 0.23f, 0.4f));

    /// <summary>
    /// The cheese is turned so its corners, 0.58 from the middle, poke out past the 0.5 patty. The
    /// seeds are placed by hand on the squashed bun: at 0.14 out its surface is 0.36 + 0.285 *
    /// 0.95, about 0.63 high. Reshape the dome and they float or sink.
    /// </summary>
    public static Template Burger() => Hat("Burger hat", mesh => mesh
        .Cylinder(Oak, 0.47f, 0.11f, 0.04f, 16).At(0, 0.04f, 0)
        .Cylinder(Cocoa, 0.5f, 0.11f, 0.04f, 16).At(0, 0.14f, 0)
        .Box(Yellow, 0.82f, 0.03f, 0.82f).Turned(45).At(0, 0.24f, 0)
        .Cylinder(Red, 0.47f, 0.06f, sides: 16).At(0, 0.27f, 0)
        .Ellipsoid(Grass, 0.15f, 0.035f, 0.13f, 8).Rotated(14, 0, 0).At(0, 0.35f, 0.39f).Around(10)
        .Dome(Oak, 0.46f, 16).Scaled(1, 0.62f, 1).At(0, 0.36f, 0)
        .Ellipsoid(Cream, 0.022f, 0.014f, 0.045f, 6).Rotated(32, 0, 0).At(0, 0.56f, 0.32f).Around(8)
        .Ellipsoid(Cream, 0.045f, 0.014f, 0.022f, 6).At(0, 0.63f, 0.14f).Around(4));

    /// <summary>
    /// The gold outline is larger but thinner than the ink one, so it shows as an edging and not
    /// across the front.
    /// </summary>
    public static Template Pirate() => Hat("Pirate hat", mesh => mesh
        .Dome(Red, 0.47f, 16).Scaled(1, 0.76f, 1)
        .Group(brim => brim
            .Extrude(Gold, Bicorne, 0.05f).Scaled(1.06f, 1.08f, 1).At(0, -0.005f, 0)
            .Extrude(Ink, Bicorne, 0.1f, 0.02f)
            .Capsule(White, 0.022f, 0.4f, 6).Rotated(0, 0, 64).At(0, 0.17f, 0.05f).Mirrored()
            .Ellipsoid(White, 0.105f, 0.095f, 0.04f, 10).At(0, 0.27f, 0.06f)
            .Box(White, 0.11f, 0.08f, 0.05f).At(0, 0.14f, 0.06f)
            .Sphere(Ink, 0.028f, 6).At(0.042f, 0.26f, 0.085f).Mirrored()).Rotated(-20, 0, 0).At(0, 0.08f, 0.42f));

    public static Template Viking() => Hat("Viking helmet", mesh => mesh
        .Dome(Steel, 0.46f, 16).Scaled(1, 0.9f, 1).FadedTo(Silver).At(0, 0.04f, 0)
        .Cylinder(Caramel, 0.49f, 0.12f, sides: 16)
        .Sphere(Yellow, 0.032f, 6).At(0, 0.06f, 0.485f).Around(12)
        .Arc(Caramel, 0.45f, 0.04f, 0, 180).Scaled(1, 0.9f, 1.5f).Turned(90).At(0, 0.05f, 0)
        .Tube(Cream, 0.12f, [(0.38f, 0.22f, 0), (0.58f, 0.29f, 0), (0.68f, 0.46f, 0), (0.64f, 0.68f, 0)], 0.02f)
        .Mirrored());

    /// <summary>
    /// Seven points of width 0.36 take up 2.52 of a circle about 2.58 round, so their feet nearly
    /// touch. Wider or more points would overlap.
    /// </summary>
    public static Template Crown() => Hat("Crown", mesh => mesh
        .Dome(Cherry, 0.39f, 16).At(0, 0.1f, 0)
        .Cone(Gold, 0.42f, 0.45f, 0.18f, bevel: 0, sides: 16).At(0, 0.08f, 0)
        .Torus(White, 0.43f, 0.065f, 16).At(0, 0.07f, 0)
        .Group(point => point
            .Extrude(Gold, [(-0.18f, 0), (0.18f, 0), (0, 0.25f)], 0.05f)
            .Sphere(Yellow, 0.052f, 8).At(0, 0.26f, 0)
            .Sphere(Blue, 0.05f, 6).Faceted().At(0, 0.02f, 0.04f)).Rotated(12, 0, 0).At(0, 0.24f, 0.41f).Around(7)
        .Sphere(Yellow, 0.07f, 8).At(0, 0.53f, 0));

    /// <param name="model">Stands on the origin, which is where the head is 0.4 in radius.</param>
    public static Template Hat(string name, Action<MeshBuilder> model) => Wearable.Of(name, (Rig.Neck,
        Skull.OnShoulders(mesh => mesh.Group(hat => hat.Group(model).At(0, 0.24f, 0)).Rotated(-10, 0, 0))));

    /// <summary>
    /// One full turn around, from the rim at inward 0 to the inner edge at 1, which hides inside
    /// the crown. Squaring the curl lifts both sides alike: the rim is 0.28 high at the ears and
    /// 0.08 at the front. Sheet also samples a little below 0 and above 1 around, which works
    /// because the turn repeats.
    /// </summary>
    private static Vector3 CurledBrim(float around, float inward)
    {
        var (sin, cos) = float.SinCosPi(2 * around);
        var (radius, curl) = (float.Lerp(0.68f, 0.38f, inward), (1 - inward) * sin);
        return new Vector3(sin * radius, 0.08f + 0.2f * curl * curl, cos * radius * 0.92f);
    }
}
