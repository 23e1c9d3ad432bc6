/*
 * Models a banknote bundle and a coin, each with a glowing scene object around it. BothSides lets
 * a face be drawn once and puts it on the top and, turned over, on the underside. Models.Of caches
 * the meshes, so reading Bundle or Coin again normally returns the shared one.
 */
using BistroLane.Content.Screens.Kit;

namespace BistroLane.Content.Art.Effects;

/// <summary>The two currencies as things, centred on the origin and alike on both sides, to tumble well.</summary>
public static class Cash
{
    /// <summary>The size of a bundle, for stacking them.</summary>
    public static readonly Vector3 BundleSize = new(0.72f, 0.14f, 0.42f);

    private static readonly (float X, float Z)[] Crown =
    [
        (-0.11f, -0.09f), (0.11f, -0.09f), (0.14f, 0.08f), (0.06f, 0.02f), (0, 0.13f), (-0.06f, 0.02f), (-0.14f, 0.08f),
    ];

    /// <summary>
    /// The base box is lowered by half its height, 0.07, to centre it. The two bands start at -0.03
    /// and 0.016 and are 0.014 high, so they mirror each other about the middle. They are 0.004
    /// wider than the box, so they stand out instead of flickering in its sides.
    /// </summary>
    public static Mesh Bundle => Models.Of(model => model
        .Box(Tone.Green.Face, BundleSize.X, BundleSize.Y, BundleSize.Z, 0.02f).At(0, -BundleSize.Y / 2, 0)
        .Box(Tone.Green.Lip, BundleSize.X + 0.004f, 0.014f, BundleSize.Z + 0.004f, 0)
        .At(0, -0.03f, 0).Repeated(2, 0, 0.046f, 0)
        .BothSides(BundleSize.Y / 2, Print));

    public static Mesh Coin => Models.Of(model => model.BothSides(0, face => face
        .Lathe(Tone.Yellow.Face, [(0.28f, 0), (0.28f, 0.04f), (0.26f, 0.06f), (0.22f, 0.06f), (0.2f, 0.03f)], 16)
        .Polygon(Tone.Yellow.Lip, Outline.Circle(0.21f, 16)).At(0, 0.04f, 0)
        .Slab(Palette.Butter, Crown, 0.06f)));

    public static SceneObject Money() => new SceneObject("Money").With(new MeshRenderer(Bundle) { Glow = 0.25f });

    public static SceneObject Gold() => new SceneObject("Gold").With(new MeshRenderer(Coin) { Glow = 0.35f });

    /// <summary>
    /// Layers climb from 0.003 to 0.007 to 0.011 so that no two share a plane. The group draws half
    /// of the dollar sign, and Around(2) adds the half turn that completes it.
    /// </summary>
    private static void Print(MeshBuilder note) => note
        .Polygon(Tone.Green.Face.Lighter(0.5f), Outline.Rounded(0.6f, 0.3f, 0.07f)).At(0, 0.003f, 0)
        .Polygon(Tone.Green.Lip, Outline.Circle(0.16f, 14)).At(0, 0.007f, 0)
        .Polygon(Tone.Green.Lip, Outline.Circle(0.03f, 6)).At(0.23f, 0.007f, 0).Mirrored()
        .Group(dollar => dollar
            .Polygon(Palette.White, [.. Outline.Arc(0.062f, 20, 270, 6), .. Outline.Arc(0.024f, 270, 20, 6)])
            .Scaled(1.15f, 1, 1).At(0, 0.011f, 0.043f)
            .Quad(Palette.White, 0.028f, 0.04f).At(0, 0.011f, 0.115f))
        .Around(2);

    /// <summary>
    /// The underside is rotated, not mirrored, so its surfaces still face outwards.
    /// </summary>
    private static MeshBuilder BothSides(this MeshBuilder model, float height, Action<MeshBuilder> face) => model
        .Group(top => top.Group(face).At(0, height, 0))
        .Group(bottom => bottom.Group(face).Rotated(0, 0, 180).At(0, -height, 0));
}
