/*
 * Models gloves for both arms from a single right hand. Each style draws its glove around the
 * middle of the palm, and Pair moves that down to the end of the arm and adds the cuff.
 */
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Characters.Looks;

/// <summary>Hands that show no skin, and so go with any head.</summary>
public static class Gloves
{
    /// <summary>
    /// The three fingers lie at -0.056, 0 and 0.056, evenly about the palm.
    /// </summary>
    public static Template Plain(Color color, Color cuff) => Pair(cuff, glove => glove
        .Ellipsoid(color, 0.1f, 0.105f, 0.1f, 12)
        .Capsule(color, 0.034f, 0.16f, 8).At(0, -0.07f, -0.056f).Repeated(3, 0, 0, 0.056f)
        .Capsule(color, 0.036f, 0.14f, 8).Rotated(-55, 0, 0).At(0, -0.015f, 0.1f));

    /// <summary>
    /// The bands at 0 and -0.08 are equally far from the mitt's middle at -0.04, where its width is
    /// the same, so one size fits both.
    /// </summary>
    public static Template OvenMitts() => Pair(White, glove => glove
        .Ellipsoid(Orange, 0.1f, 0.17f, 0.125f, 12).At(0, -0.04f, 0)
        .Capsule(Orange, 0.05f, 0.18f, 8).Rotated(-45, 0, 0).At(0, -0.02f, 0.125f)
        .Torus(Cream, 0.112f, 0.014f, 12).Scaled(0.82f, 1, 1.02f).At(0, 0, 0).Repeated(2, 0, -0.08f, 0));

    public static Template Boxing() => Pair(White, glove => glove
        .Ellipsoid(Red, 0.145f, 0.16f, 0.15f, 14).At(0, -0.06f, 0)
        .Ellipsoid(Cherry, 0.065f, 0.1f, 0.065f, 8).At(-0.02f, -0.03f, 0.14f));

    /// <param name="glove">The right one, around the middle of the palm, with its thumb towards +Z.</param>
    private static Template Pair(Color cuff, Action<MeshBuilder> glove) => Wearable.Of("Gloves", Wearable.Pair(
        Rig.LeftArm, Rig.RightArm, mesh => mesh
            .Group(glove).At(0, -Rig.ArmLength, 0)
            .Cone(cuff, 0.105f, 0.128f, 0.09f, sides: 12).At(0, 0.07f - Rig.ArmLength, 0)));
}
