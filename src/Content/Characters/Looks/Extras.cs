/*
 * Adds facial hair, eyewear and earrings to a head, in coordinates around the middle of the skull.
 * Face calls each one with its mesh and hair colour, which the jewellery and glasses ignore.
 * Glasses is a factory instead, because its frame colour has to be chosen beforehand.
 */
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Characters.Looks;

/// <summary>Whiskers, glasses and jewellery, each a <see cref="Feature"/>.</summary>
public static class Extras
{
    public static void Moustache(MeshBuilder mesh, Color hair) => mesh
        .Tube(hair, 0.043f, [(0.045f, -0.115f, 0.44f), (0.115f, -0.135f, 0.425f), (0.185f, -0.115f, 0.405f),
            (0.215f, -0.07f, 0.405f)], 0.017f).Mirrored();

    /// <summary>
    /// This is a cap of hair turned upside down, so its edge angles change sign: 30 at the front
    /// becomes -30, which leaves the mouth free.
    /// </summary>
    public static void Beard(MeshBuilder mesh, Color hair) => mesh
        .Shell(hair, 0.085f, (0, 30), (18, 26), (36, 16), (54, 14), (72, 0), (90, 16), (108, 60)).Rotated(0, 0, 180);

    public static void Earrings(MeshBuilder mesh, Color hair) => mesh
        .Torus(Gold, 0.065f, 0.018f, 10).Rotated(90, 0, 0).At(0.49f, -0.18f, 0.03f).Mirrored();

    public static Feature Glasses(Color frame) => (mesh, _) => Frames(mesh, frame);

    public static void Sunglasses(MeshBuilder mesh, Color hair) => Frames(mesh, Ink)
        .Ellipsoid(Navy.Darker(0.4f), 0.125f, 0.125f, 0.025f, 10).FadedTo(Blue).OnSkull(20, 3, 0.03f).Mirrored();

    /// <summary>
    /// Sunglasses sets its lenses with the same radius, angles and lift as these rims, so they must
    /// change together.
    /// </summary>
    private static MeshBuilder Frames(MeshBuilder mesh, Color color) => mesh
        .Torus(color, 0.125f, 0.017f, 12).Rotated(90, 0, 0).OnSkull(20, 3, 0.03f).Mirrored()
        .Box(color, 0.08f, 0.025f, 0.025f).OnSkull(0, 4, 0.035f)
        .Box(color, 0.36f, 0.03f, 0.025f).OnSkull(57, 4, 0.005f).Mirrored();
}
