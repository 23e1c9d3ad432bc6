using BistroLane.Engine.Physics;

namespace BistroLane.Engine.Geometry;

/// <summary>
/// A blade that cuts what it passes through. It carries its trigger volume, and each stroke has an id of its own,
/// so that a thing it stays in, or the halves of one it has just cut, are not cut again by the same stroke.
/// </summary>
public sealed class Knife : Component
{
    public required BoxCollider Volume { get; init; }

    /// <summary>Along the blade, from the handle to the tip, in the knife's own space.</summary>
    public Vector3 Blade { get; init; } = Vector3.Forward;

    public int SliceId { get; private set; }

    public Vector3 BladeDirection => Vector3.TransformNormal(Blade, Owner.LocalToWorld).Normalized;

    /// <summary>The blade cuts in its own plane, so the cut faces the knife's sides.</summary>
    public Vector3 CutNormal => Owner.Right;

    public int BeginSlice() => ++SliceId;

    protected override void OnCreate()
    {
        if (Volume.Owner != Owner && Volume.Owner?.IsWithin(Owner) != true)
            throw new InvalidOperationException($"The knife {Owner} must carry its own volume.");
    }
}
