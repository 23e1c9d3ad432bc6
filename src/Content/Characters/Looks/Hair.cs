/*
 * Adds hair to a head that Face has already shaped. Parted, Quiff, Spikes and Ponytail build on
 * Crop, while Flowing, Bun and Pigtails build on Curtains. Puffs and Braids leave the scalp bare
 * and need another style beneath them. In a shell, each pair is an angle around the head, from 0
 * at the front to 180 at the back, and the height in degrees where the hair ends.
 */
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Characters.Looks;

/// <summary>Styles, each a <see cref="Feature"/>. They differ most at the crown, which the camera sees best.</summary>
public static class Hair
{
    /// <summary>Lies close enough for any hat.</summary>
    public static void Crop(MeshBuilder mesh, Color hair) =>
        mesh.Shell(hair, 0.035f, (0, 39), (36, 38), (54, 26), (72, -6), (90, 10), (108, -14), (144, -36), (180, -40));

    /// <summary>
    /// The two locks differ and are not mirrored, which puts the parting off centre.
    /// </summary>
    public static void Parted(MeshBuilder mesh, Color hair)
    {
        Crop(mesh, hair);
        mesh.Ellipsoid(hair, 0.28f, 0.15f, 0.1f, 12).OnSkull(-16, 47, roll: 16)
            .Ellipsoid(hair, 0.17f, 0.11f, 0.08f, 10).OnSkull(47, 41, roll: -32);
    }

    public static void Quiff(MeshBuilder mesh, Color hair)
    {
        Crop(mesh, hair);
        mesh.Ellipsoid(hair, 0.13f, 0.26f, 0.15f, 12).OnSkull(0, 62, 0.03f).FadedTo(hair.Lighter(0.1f))
            .Ellipsoid(hair, 0.11f, 0.22f, 0.11f, 10).OnSkull(36, 55, 0.01f, roll: -25).Mirrored();
    }

    /// <summary>
    /// Each ring starts as one spike at the front and is copied around the head. Higher spikes lean
    /// less: about 35 degrees at 48, 17 at 70 and almost none at 90.
    /// </summary>
    public static void Spikes(MeshBuilder mesh, Color hair)
    {
        Crop(mesh, hair);
        foreach (var (count, elevation) in (ReadOnlySpan<(int, float)>)[(8, 48), (4, 70), (1, 90)])
        {
            mesh.Cone(hair, 0.13f, 0, 0.22f, sides: 6).FadedTo(hair.Lighter(0.15f))
                .Rotated(75 - elevation * 0.83f, 0, 0).At(Skull.Point(0, elevation, -0.02f)).Around(count);
        }
    }

    /// <summary>
    /// Tipping the whole group back by 33 degrees clears the face: the lowest ring, at 20 all
    /// round, rises to 53 in front and sinks to -13 behind.
    /// </summary>
    public static void Curls(MeshBuilder mesh, Color hair) => mesh.Group(curls => curls
        .Sphere(hair, 0.17f, 8).At(Skull.Point(0, 20)).Around(10)
        .Sphere(hair.Lighter(0.04f), 0.2f, 8).At(Skull.Point(25, 52)).Around(6)
        .Sphere(hair.Lighter(0.08f), 0.22f, 8).At(Skull.Point(0, 90))).Rotated(-33, 0, 0);

    /// <summary>
    /// The edge falls from 14 to -38 between 54 and 72 degrees, so the hair frames the face without
    /// covering it.
    /// </summary>
    public static void Bob(MeshBuilder mesh, Color hair) =>
        mesh.Shell(hair, 0.095f, (0, 29), (36, 28), (54, 14), (72, -38), (108, -44), (180, -42));

    public static void Flowing(MeshBuilder mesh, Color hair)
    {
        Curtains(mesh, hair);
        mesh.Ellipsoid(hair, 0.42f, 0.46f, 0.24f, 12).At(0, -0.2f, -0.27f)
            .Ellipsoid(hair, 0.11f, 0.32f, 0.15f, 10).At(0.42f, -0.17f, 0).Mirrored();
    }

    /// <summary>
    /// Bun and band share one direction and differ only in lift, which keeps the band at the bun's
    /// base.
    /// </summary>
    public static void Bun(MeshBuilder mesh, Color hair)
    {
        Curtains(mesh, hair);
        mesh.Sphere(hair, 0.19f, 12).OnSkull(180, 66, 0.15f)
            .Torus(Berry, 0.13f, 0.04f, 10).Rotated(90, 0, 0).OnSkull(180, 66, 0.06f);
    }

    public static void Ponytail(MeshBuilder mesh, Color hair)
    {
        Crop(mesh, hair);
        mesh.Ellipsoid(hair, 0.27f, 0.085f, 0.06f, 12).OnSkull(-18, 35, roll: 12)
            .Tube(hair, 0.15f, [(0, 0.2f, -0.6f), (0, 0.05f, -0.7f), (0, -0.15f, -0.68f), (0, -0.32f, -0.74f)], 0.05f)
            .Sphere(Yellow, 0.1f, 8).OnSkull(180, 26, 0.05f);
    }

    public static void Pigtails(MeshBuilder mesh, Color hair)
    {
        Curtains(mesh, hair);
        mesh.Ellipsoid(hair, 0.14f, 0.22f, 0.14f, 10).Rotated(0, 0, 25).At(0.6f, 0.03f, -0.12f).Mirrored()
            .Sphere(Pink, 0.085f, 8).OnSkull(102, 25, 0.07f).Mirrored();
    }

    public static void Puffs(MeshBuilder mesh, Color hair) => mesh
        .Sphere(hair, 0.2f, 12).OnSkull(118, -2, 0.13f).Mirrored();

    /// <summary>
    /// The red tie continues the line of the three balls, so it must move if their step or number
    /// changes.
    /// </summary>
    public static void Braids(MeshBuilder mesh, Color hair) => mesh.Group(braid => braid
        .Sphere(hair, 0.105f, 8).At(0.42f, -0.08f, -0.17f).Repeated(3, 0.05f, -0.12f, -0.01f)
        .Sphere(Red, 0.065f, 8).At(0.56f, -0.42f, -0.2f)).Mirrored();

    /// <summary>
    /// Tufts go at 92, 127 and 162 degrees, at heights 18, 9.25 and 0.5, and are mirrored. The
    /// crown stays bare.
    /// </summary>
    public static void Balding(MeshBuilder mesh, Color hair)
    {
        for (var yaw = 92; yaw < 180; yaw += 35)
            mesh.Ellipsoid(hair, 0.18f, 0.14f, 0.09f, 8).OnSkull(yaw, 18 - (yaw - 92) / 4f).Mirrored();
    }

    /// <summary>
    /// The front edge is higher than Crop's, 48 against 39, and the two mirrored locks hang on
    /// either side of that opening.
    /// </summary>
    private static void Curtains(MeshBuilder mesh, Color hair) => mesh
        .Shell(hair, 0.04f, (0, 48), (36, 36), (54, 24), (72, 4), (90, 6), (108, -18), (180, -40))
        .Ellipsoid(hair, 0.24f, 0.12f, 0.085f, 10).OnSkull(35, 41, roll: -24).Mirrored();
}
