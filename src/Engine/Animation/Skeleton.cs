namespace BistroLane.Engine.Animation;

/// <param name="Joint">What the bone turns about, measured from the model's origin at rest.</param>
public sealed record Bone(int Index, string Name, Vector3 Joint, Bone? Parent);

/// <summary>The moving parts of a kind of model. In a model, each is the object of that name.</summary>
public sealed class Skeleton
{
    private readonly List<Bone> _bones = [];

    public IReadOnlyList<Bone> Bones => _bones;

    public Bone Add(string name, Vector3 joint = default, Bone? parent = null)
    {
        _bones.Add(new Bone(_bones.Count, name, joint, parent));
        return _bones[^1];
    }

    /// <summary>A model that is nothing but these bones, at rest.</summary>
    public SceneObject Build(string name)
    {
        var model = new SceneObject(name);
        var parts = new SceneObject[_bones.Count];
        foreach (var bone in _bones)
        {
            parts[bone.Index] = bone.Parent is { } parent
                ? parts[parent.Index].Child(bone.Name, bone.Joint - parent.Joint)
                : model.Child(bone.Name, bone.Joint);
        }

        return model;
    }
}
