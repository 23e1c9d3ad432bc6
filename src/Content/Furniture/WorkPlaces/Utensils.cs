/*
 * Builds the kitchen knife, as a bare mesh to lie on the cutting counter and as a scene object for
 * a worker to hold at the board.
 */
using BistroLane.Content.Art;
using static BistroLane.Content.Art.Palette;

namespace BistroLane.Content.Furniture.WorkPlaces;

public static class Utensils
{
    /// <summary>Gripped at the origin and pointing along +Z, edge down.</summary>
    public static Mesh KnifeModel => Models.Of(m => m
        .Box(Cocoa, 0.08f, 0.1f, 0.3f, 0.03f).At(0, -0.05f, 0)
        .Extrude(Silver, [(0, 0.05f), (0, -0.17f), (0.3f, -0.16f), (0.46f, -0.08f), (0.56f, 0.05f)], 0.03f)
        .Turned(-90).At(0, 0, 0.14f));

    /// <summary>
    /// Makes a new object on each call; the board's setup is given the method, not a finished
    /// knife.
    /// </summary>
    public static SceneObject Knife() => new SceneObject("Knife").With(new MeshRenderer(KnifeModel));
}
