using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Characters.Looks;

/// <summary>What fills the cap slot. Hats are worn well back, or from above they would hide the face.</summary>
public static class Hats
{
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

    /// <param name="model">Stands on the origin, which is where the head is 0.4 in radius.</param>
    public static Template Hat(string name, Action<MeshBuilder> model) => Wearable.Of(name, (Rig.Neck,
        Skull.OnShoulders(mesh => mesh.Group(hat => hat.Group(model).At(0, 0.24f, 0)).Rotated(-10, 0, 0))));
}
