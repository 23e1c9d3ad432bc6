namespace BistroLane.Engine.Animation;

/// <summary>
/// A model in rigid pieces, such as a coat with sleeves. While it is enabled under an animator,
/// each piece rides on its bone; anywhere else the pieces stand at rest.
/// </summary>
public sealed class SkinnedMesh : Component
{
    private readonly List<(Bone Bone, SceneObject Piece)> _pieces = [];

    private SkinnedMesh()
    {
    }

    /// <param name="pieces">Modelled where they are on the whole skeleton at rest.</param>
    public static SceneObject Build(string name, IEnumerable<(Bone Bone, Mesh Mesh)> pieces)
    {
        var model = new SceneObject(name);
        var skin = model.Add(new SkinnedMesh());
        foreach (var (bone, mesh) in pieces)
            skin._pieces.Add((bone, model.Child($"{name} on {bone.Name}").With(new MeshRenderer(mesh))));
        return model;
    }

    protected override void OnEnable()
    {
        if (Owner.FindAbove<Animator>() is not { } animator)
            return;

        foreach (var (bone, piece) in _pieces)
            animator[bone].Attach(piece.At(-bone.Joint));
    }

    protected override void OnDisable()
    {
        foreach (var (_, piece) in _pieces)
            Owner.Attach(piece.At(Vector3.Zero));
    }
}
