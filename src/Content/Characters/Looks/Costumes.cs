/*
 * Models the costumes that replace the whole figure, each as five pieces: head, eyes, torso, one
 * arm and one leg. Suit hangs them on the bones and uses the arm and the leg for both sides. The
 * eyes have a bone of their own, so they are built apart from the head and their positions must be
 * matched to it by hand. Heads and torsos are placed by height on the body, arms and legs by
 * distance from their joint. A transform applies to the piece or group added just before it.
 */
using static BistroLane.Content.Art.Palette;
using Model = System.Action<BistroLane.Engine.Geometry.MeshBuilder>;

namespace BistroLane.Content.Characters.Looks;

/// <summary>Whole-body skins. Each dresses every bone itself.</summary>
public static class Costumes
{
    /// <summary>
    /// Floor is measured down from the hip and Palm from the shoulder, so feet and hands stay at
    /// the ends of the limbs if the rig's lengths change.
    /// </summary>
    private const float Floor = -Rig.LegLength;
    private const float Palm = -Rig.ArmLength;

    private static readonly Color Glow = Color.Hex(0x6FF7FF);

    /// <summary>
    /// Head and eyes are modelled around the skull and moved up by OnShoulders, unlike those of the
    /// other costumes. The layers of an eye must come forward in turn: adding lift and half depth,
    /// the dark patch ends at 0.027, the white at 0.039 and the pupil at 0.046. The neckerchief is
    /// tailored for the ordinary trunk, so it is widened to clear this rounder body.
    /// </summary>
    public static Template Panda() => Suit("Panda",
        head: Skull.OnShoulders(mesh => mesh
            .Sphere(White, Skull.Radius, 20)
            .Ellipsoid(Ink, 0.16f, 0.16f, 0.09f, 12).At(0.33f, 0.38f, -0.03f).Mirrored()
            .Ellipsoid(Ink, 0.105f, 0.135f, 0.035f, 12).OnSkull(24, 5, -0.008f, roll: 25).Mirrored()
            .Ellipsoid(White, 0.16f, 0.115f, 0.1f, 12).OnSkull(0, -15, -0.01f)
            .Ellipsoid(Ink, 0.06f, 0.04f, 0.04f, 8).OnSkull(0, -9, 0.08f)
            .Ellipsoid(Coral, 0.045f, 0.035f, 0.02f, 8).OnSkull(0, -19, 0.078f)
            .Ellipsoid(Pink, 0.07f, 0.045f, 0.02f, 8).OnSkull(44, -17, -0.005f).Mirrored()),
        eyes: Skull.OnShoulders(mesh => mesh
            .Ellipsoid(White, 0.052f, 0.06f, 0.015f, 10).OnSkull(22, 6, 0.024f).Mirrored()
            .Ellipsoid(Ink, 0.034f, 0.042f, 0.012f, 8).OnSkull(21, 6, 0.034f).Mirrored()),
        torso: mesh => mesh
            .Ellipsoid(White, 0.39f, 0.38f, 0.36f, 16).At(0, 0.7f, 0.01f)
            .Ellipsoid(Ink, 0.36f, 0.19f, 0.32f, 16).At(0, 0.97f, 0)
            .Sphere(Ink, 0.1f, 8).At(0, 0.54f, -0.34f)
            .Group(Trims.Neckerchief(Leaf)).Scaled(1.12f, 1, 1.18f),
        arm: mesh => mesh
            .Capsule(Ink, 0.12f, 0.62f, 10).At(0, -0.22f, 0)
            .Ellipsoid(Pink, 0.02f, 0.06f, 0.06f, 8).At(-0.11f, Palm + 0.02f, 0),
        leg: mesh => Boot(mesh.Capsule(Ink, 0.14f, 0.56f, 10).At(0, -0.22f, 0), Ink, Charcoal));

    /// <summary>
    /// Parts are set flush by adding half a depth to a centre. The dark screen ends at 0.31 + 0.1 =
    /// 0.41, which is where the eyes and mouth sit, and the chest panel ends at 0.25 + 0.025 =
    /// 0.275, where the buttons sit. Arm and leg are stacks of discs whose step equals their
    /// height, 0.06 and 0.08, so a change to one needs the same change to the other or gaps appear.
    /// </summary>
    public static Template Robot() => Suit("Robot",
        head: mesh => mesh
            .Box(Silver, 0.86f, 0.7f, 0.74f, 0.16f).At(0, 1.17f, 0.02f)
            .Box(Ink, 0.68f, 0.46f, 0.2f, 0.09f).At(0, 1.3f, 0.31f)
            .Arc(Glow, 0.11f, 0.018f, 220, 320).At(0, 1.5f, 0.41f)
            .Cylinder(Orange, 0.15f, 0.1f, sides: 12).Rotated(0, 0, -90).At(0.41f, 1.52f, 0).Mirrored()
            .Dome(Teal, 0.2f, 12).Scaled(1, 0.5f, 1).At(0, 1.86f, 0)
            .Cylinder(Slate, 0.022f, 0.22f).At(0, 1.93f, 0)
            .Sphere(Red, 0.08f, 10).At(0, 2.18f, 0),
        eyes: mesh => mesh.Ellipsoid(Glow, 0.062f, 0.085f, 0.02f, 10).At(0.16f, 1.57f, 0.41f).Mirrored(),
        torso: mesh => mesh
            .Cylinder(Slate, 0.16f, 0.75f, sides: 10).At(0, 0.45f, 0)
            .Box(Teal, 0.62f, 0.52f, 0.52f, 0.11f).At(0, 0.58f, 0)
            .Box(Slate, 0.5f, 0.16f, 0.38f, 0.06f).At(0, 0.43f, 0)
            .Box(Cream, 0.38f, 0.24f, 0.05f).At(0, 0.72f, 0.25f)
            .Sphere(Red, 0.042f, 8).At(-0.11f, 0.84f, 0.275f)
            .Sphere(Gold, 0.042f, 8).At(0, 0.84f, 0.275f)
            .Sphere(Leaf, 0.042f, 8).At(0.11f, 0.84f, 0.275f)
            .Capsule(Gold, 0.03f, 0.24f, 6).Rotated(90, 0, 0).At(0, 0.82f, -0.34f)
            .Torus(Gold, 0.08f, 0.03f, 10).Rotated(20, 0, 0).At(0.1f, 0.82f, -0.48f).Mirrored(),
        arm: mesh => mesh
            .Sphere(Orange, 0.125f, 10).At(0.02f, 0, 0)
            .Cylinder(Steel, 0.072f, 0.06f, sides: 8).At(0, -0.16f, 0).Repeated(4, 0, -0.06f, 0)
            .Arc(Orange, 0.08f, 0.045f, -45, 225).Turned(90).At(0, Palm - 0.01f, 0),
        leg: mesh => mesh
            .Cylinder(Steel, 0.085f, 0.08f, sides: 8).At(0, -0.08f, 0).Repeated(5, 0, -0.08f, 0)
            .Box(Teal, 0.25f, 0.16f, 0.36f, 0.06f).At(0, Floor, 0.05f));

    /// <summary>
    /// The glass and its rim form one group, so they tilt together by 7 degrees. Before the tilt
    /// the glass reaches forward to 0.33 + 0.08 + 0.17 = 0.58. The eyes lie at 0.565 and are 0.02
    /// deep on either side, so they just show through its surface; moving the visor means moving
    /// them too. The nozzles share the x and z of the tanks on the back to stay beneath them.
    /// </summary>
    public static Template Astronaut() => Suit("Astronaut",
        head: mesh => mesh
            .Sphere(White, 0.52f, 20).At(0, 1.54f, 0)
            .Group(visor => visor
                .Ellipsoid(Navy.Darker(0.45f), 0.37f, 0.29f, 0.17f, 16).FadedTo(Blue).At(0, 0, 0.08f)
                .Torus(Orange, 0.35f, 0.04f, 20).Scaled(1.07f, 1.6f, 0.84f).Rotated(90, 0, 0).At(0, 0, 0.08f))
            .Rotated(-7, 0, 0).At(0, 1.58f, 0.33f)
            .Cylinder(Orange, 0.14f, 0.08f, sides: 12).Rotated(0, 0, -90).At(0.49f, 1.52f, 0).Mirrored()
            .Cylinder(Steel, 0.018f, 0.42f).At(0.54f, 1.6f, 0)
            .Sphere(Red, 0.05f, 8).At(0.54f, 2.03f, 0),
        eyes: mesh => mesh.Ellipsoid(White, 0.04f, 0.065f, 0.02f, 10).At(0.13f, 1.6f, 0.565f).Mirrored(),
        torso: mesh => mesh
            .Band(White, Trunk.Seat, Trunk.Collar, 0.02f)
            .Band(Orange, 0.56f, 0.64f, 0.035f)
            .Torus(Steel, 0.28f, 0.06f, 14).At(0, 1.09f, 0)
            .Box(Blue, 0.3f, 0.2f, 0.1f).At(0, 0.74f, 0.29f)
            .Sphere(Yellow, 0.038f, 8).At(0.07f, 0.84f, 0.34f).Mirrored()
            .Capsule(Orange, 0.13f, 0.56f, 10).At(0.14f, 0.84f, -0.42f).Mirrored()
            .Cone(Slate, 0.12f, 0.07f, 0.12f, sides: 10).At(0.14f, 0.47f, -0.42f).Mirrored(),
        arm: mesh => mesh
            .Capsule(White, 0.115f, 0.48f, 10).At(0, -0.14f, 0)
            .Torus(Blue, 0.11f, 0.025f, 10).At(0, -0.14f, 0)
            .Group(Fist(Orange)),
        leg: mesh => Boot(mesh.Capsule(White, 0.135f, 0.54f, 10).At(0, -0.2f, 0), Orange, Slate));

    /// <summary>
    /// The sausage is two capsules, one for the head bone and one for the torso, and each carries
    /// its own line of mustard. The bun leans outwards by 3 degrees, and the seven green balls
    /// follow it: they climb from 0.58 to 1.24 while moving out by 0.007 at each step. An eye is
    /// grouped before it is turned and mirrored, so white, pupil and glint keep their places
    /// relative to each other.
    /// </summary>
    public static Template HotDog() => Suit("Hot dog",
        head: mesh => mesh
            .Capsule(Brick, 0.31f, 1.2f, 16).At(0, 1.52f, 0.07f)
            .Extrude(Cherry.Darker(0.55f), Outline.Arc(0.1f, 180, 360), 0.04f).At(0, 1.44f, 0.365f)
            .Ellipsoid(Coral, 0.05f, 0.035f, 0.02f, 8).Turned(40).At(0.2f, 1.44f, 0.3f).Mirrored()
            .Tube(Yellow, 0.045f, [(-0.1f, 1.83f, 0.36f), (0.1f, 1.95f, 0.33f), (-0.1f, 2.06f, 0.22f),
                (0.1f, 2.11f, 0.08f), (-0.08f, 2.08f, -0.06f)]),
        eyes: mesh => mesh.Group(eye => eye
            .Ellipsoid(White, 0.08f, 0.1f, 0.04f, 12)
            .Ellipsoid(Ink, 0.052f, 0.07f, 0.025f, 10).At(-0.008f, 0, 0.025f)
            .Sphere(White, 0.018f, 6).At(0.005f, 0.028f, 0.045f)).Turned(20).At(0.115f, 1.6f, 0.35f).Mirrored(),
        torso: mesh => mesh
            .Capsule(Brick, 0.3f, 1.05f, 16).At(0, 0.83f, 0.04f)
            .Capsule(Oak, 0.25f, 1.4f, 12).FadedTo(Birch).Rotated(0, 0, -3).At(0.21f, 1.08f, -0.13f).Mirrored()
            .Sphere(Grass, 0.075f, 6).At(0.26f, 0.58f, 0.13f).Repeated(7, 0.007f, 0.11f, 0).Mirrored()
            .Tube(Yellow, 0.045f, [(0.1f, 0.56f, 0.32f), (-0.1f, 0.7f, 0.33f), (0.1f, 0.84f, 0.33f),
                (-0.1f, 0.98f, 0.34f), (0.08f, 1.12f, 0.36f)]),
        arm: mesh => mesh.Capsule(Brick, 0.062f, 0.48f, 8).At(0, -0.19f, 0).Group(Fist(White)),
        leg: mesh => Boot(mesh.Cylinder(Brick, 0.065f, 0.46f, sides: 8).At(0, Floor + 0.08f, 0), Red, White));

    /// <summary>
    /// A costume must supply all five models, since it leaves no bone to another garment.
    /// </summary>
    private static Template Suit(string name, Model head, Model eyes, Model torso, Model arm, Model leg) =>
        Wearable.Of(name,
        [
            (Rig.Neck, head),
            (Rig.Eyes, eyes),
            (Rig.Torso, torso),
            .. Wearable.Pair(Rig.LeftArm, Rig.RightArm, arm),
            .. Wearable.Pair(Rig.LeftLeg, Rig.RightLeg, leg),
        ]);

    /// <summary>
    /// The small sphere is the thumb, towards +Z as on the gloves.
    /// </summary>
    private static Model Fist(Color color) => mesh => mesh
        .Sphere(color, 0.11f, 10).At(0, Palm, 0)
        .Sphere(color, 0.05f, 6).At(-0.03f, Palm + 0.02f, 0.095f);

    /// <summary>
    /// Adds to a mesh that already holds the leg, and its scaling touches only the two pieces made
    /// here. The upper is raised by the sole's 0.04.
    /// </summary>
    private static void Boot(MeshBuilder mesh, Color color, Color sole) => mesh
        .Dome(color, 1, 12).Scaled(0.145f, 0.18f, 0.21f).At(0, Floor + 0.04f, 0.05f)
        .Cylinder(sole, 1, 0.04f, sides: 12).Scaled(0.15f, 1, 0.215f).At(0, Floor, 0.05f);
}
