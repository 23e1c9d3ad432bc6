using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Characters.Looks;

/// <summary>What fills the head slot: a face with its hair.</summary>
/// <param name="Features">A hair style, and perhaps a beard or glasses.</param>
public sealed record Face(Color Skin, Color Hair, params Feature[] Features)
{
    private const float EyeYaw = 22;

    public bool Grins { get; init; }

    public bool HasLashes { get; init; }

    public Template ToPart() =>
        Wearable.Of("Head", (Rig.Neck, Skull.OnShoulders(Head)), (Rig.Eyes, Skull.OnShoulders(Eyes)));

    private void Head(MeshBuilder mesh)
    {
        var flushed = Color.Lerp(Skin, Red, 0.16f);
        mesh.Sphere(Skin, Skull.Radius, 16)
            .Ellipsoid(Skin, 0.06f, 0.095f, 0.08f, 8).OnSkull(88, -6, 0.01f).Mirrored()
            .Ellipsoid(flushed, 0.062f, 0.048f, 0.055f, 10).OnSkull(0, -8)
            .Sheet(Color.Lerp(Skin, Red, 0.27f), 10, 1, Cheek).Mirrored()
            .Ellipsoid(Hair.Darker(0.25f), 0.066f, 0.019f, 0.02f, 6).OnSkull(EyeYaw + 1, 23, roll: -10).Mirrored();

        if (Grins)
        {
            mesh.Extrude(Cherry.Darker(0.45f), [.. Smile(0.105f, 0.095f)], 0.02f).OnSkull(0, -18, -0.006f)
                .Extrude(White, [.. Smile(0.082f, 0.03f)], 0.02f).OnSkull(0, -18.4f, -0.002f);
        }
        else
        {
            mesh.Group(lips => lips.Arc(Cherry.Darker(0.5f), 0.1f, 0.016f, 218, 322, sides: 4).At(0, 0.09f, 0))
                .OnSkull(0, -22);
        }

        foreach (var feature in Features)
            feature(mesh, Hair);
    }

    private void Eyes(MeshBuilder mesh) => mesh.Group(eye =>
    {
        Spot(eye, White, 0.077f, 0.094f).OnSkull(EyeYaw + 0.8f, 3, -0.006f);
        Spot(eye, Ink, 0.06f, 0.079f).OnSkull(EyeYaw - 0.5f, 3, 0.006f);
        // The glint's back half would sit inside the pupil.
        eye.Dome(White, 1, 6).Scaled(0.021f, 0.01f, 0.023f).Rotated(90, 0, 0).OnSkull(EyeYaw + 1.5f, 7, 0.026f);
        if (HasLashes)
            eye.Ellipsoid(Ink, 0.04f, 0.015f, 0.014f, 6).OnSkull(EyeYaw + 10, 8.5f, 0.006f, roll: 22);
    }).Mirrored();

    private static Vector3 Cheek(float around, float inward)
    {
        // The middle is left a pinhole, because a point has no normal.
        var spread = float.Lerp(1, 0.01f, inward);
        var (sin, cos) = float.SinCosPi(2 * around);
        return Skull.Point(39 + 10 * spread * cos, -13 + 7 * spread * sin, 0.003f);
    }

    /// <summary>A low oval bump that faces +Z.</summary>
    private static MeshBuilder Spot(MeshBuilder mesh, Color color, float width, float height) => mesh.Group(spot =>
        spot.Lathe(color, [(1, 0), (0.7f, 0.016f), (0, 0.024f)], 10).Scaled(width, 1, height).Rotated(90, 0, 0));

    private static IEnumerable<(float, float)> Smile(float halfWidth, float depth) =>
        Enumerable.Range(0, 9).Select(i => (halfWidth * float.CosPi(i / 8f), -depth * float.SinPi(i / 8f)));
}

/// <summary>Adds something to a face, modelled on the <see cref="Skull"/>.</summary>
public delegate void Feature(MeshBuilder mesh, Color hair);
