using BistroLane.Content.Art;
using BistroLane.Engine.Animation;

namespace BistroLane.Content.Characters.Looks;

public static class Wearable
{
    // People move, so their shadows are drawn afresh each frame; a shadow shows no more than an outline.
    private const float ShadowDetail = 0.5f;

    /// <summary>A part for the rig. Its meshes are made when it is worn, and shared while anyone wears it.</summary>
    /// <param name="pieces">Each is modelled where it is on a person at rest.</param>
    public static Template Of(string name, params (Bone Bone, Action<MeshBuilder> Model)[] pieces) =>
        () => SkinnedMesh.Build(name, pieces.Select(piece => (piece.Bone, Piece(piece.Model))));

    private static Mesh Piece(Action<MeshBuilder> model)
    {
        // A piece's model may capture, as the pair's do, so the delegate itself tells the pieces apart.
        var mesh = Models.Of(model, model);
        mesh.ShadowStandIn ??= Models.Coarse(model, model, ShadowDetail);
        return mesh;
    }

    /// <param name="limb">The right one, modelled around its joint. The left is its reflection.</param>
    public static (Bone, Action<MeshBuilder>)[] Pair(Bone left, Bone right, Action<MeshBuilder> limb) =>
    [
        (left, mesh => mesh.Group(limb).Scaled(-1, 1, 1).At(left.Joint)),
        (right, mesh => mesh.Group(limb).At(right.Joint)),
    ];
}
