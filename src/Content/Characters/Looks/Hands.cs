namespace BistroLane.Content.Characters.Looks;

/// <summary>What fills the hands slot. It includes the arms, for sleeves to cover or not.</summary>
public static class Hands
{
    public static Template Bare(Color skin) => Gloved(skin, skin);

    public static Template Gloved(Color skin, Color glove) => Wearable.Of("Hands", Wearable.Pair(
        Rig.LeftArm, Rig.RightArm, mesh => mesh
            .Cylinder(skin, 0.068f, 0.3f, bevel: 0).At(0, -0.38f, 0)
            .Ellipsoid(glove, 0.092f, 0.1f, 0.098f, 8).At(0, -Rig.ArmLength, 0)
            .Sphere(glove, 0.044f).At(-0.03f, 0.02f - Rig.ArmLength, 0.085f)));
}
