namespace BistroLane.Engine.Animation;

/// <summary>How far one bone is from rest. All zero is rest, which lets poses be added up by weight.</summary>
public struct BonePose
{
    public Vector3 Shift;

    /// <summary>Euler angles.</summary>
    public Vector3 Turn;

    /// <summary>1 doubles the size along an axis, and -1 flattens it.</summary>
    public Vector3 Stretch;
}

/// <summary>A whole skeleton at one moment.</summary>
public sealed class Pose(Skeleton skeleton)
{
    private readonly BonePose[] _bones = new BonePose[skeleton.Bones.Count];

    public ref BonePose this[Bone bone] => ref _bones[bone.Index];

    internal void Clear() => Array.Clear(_bones);

    internal void CopyFrom(Pose other) => other._bones.AsSpan().CopyTo(_bones);

    /// <summary>Adds a share of the change from one pose to another.</summary>
    internal void AddChange(Pose from, Pose to, float weight)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            _bones[i].Shift += (to._bones[i].Shift - from._bones[i].Shift) * weight;
            _bones[i].Turn += (to._bones[i].Turn - from._bones[i].Turn) * weight;
            _bones[i].Stretch += (to._bones[i].Stretch - from._bones[i].Stretch) * weight;
        }
    }
}
