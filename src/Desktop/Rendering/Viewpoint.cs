namespace BistroLane.Desktop.Rendering;

/// <summary>Where a pass looks from.</summary>
/// <param name="WorldToClip">Maps depth to 0..1, which is the far half of OpenGL's range.</param>
internal readonly record struct Viewpoint(Matrix4x4 WorldToClip, Quaternion Rotation)
{
    public Vector3 Forward => Vector3.Transform(Vector3.Forward, Rotation);

    public static Viewpoint Of(Camera camera) =>
        new(camera.ViewMatrix * camera.ProjectionMatrix, camera.Owner.Rotation);

    /// <summary>A view without perspective, of a box in the space that a matrix leads to.</summary>
    public static Viewpoint Parallel(in Matrix4x4 worldToView, Bounds box, Quaternion rotation) => new(
        worldToView * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            box.Min.X, box.Max.X, box.Min.Y, box.Max.Y, box.Min.Z, box.Max.Z),
        rotation);

    /// <summary>Whether a placed box may be in the picture. What lies before the near plane counts.</summary>
    public bool Sees(Bounds box, in Matrix4x4 localToWorld)
    {
        var toClip = localToWorld * WorldToClip;
        var half = box.Size / 2;

        // Inside the picture, all four of these distances from its edges are positive somewhere in the box.
        var best = FromEdges(Vector4.Transform(box.Center, toClip))
            + Vector4.Abs(FromEdges(toClip.X)) * half.X
            + Vector4.Abs(FromEdges(toClip.Y)) * half.Y
            + Vector4.Abs(FromEdges(toClip.Z)) * half.Z;
        return Vector4.GreaterThanOrEqualAll(best, Vector4.Zero);
    }

    private static Vector4 FromEdges(Vector4 clip) =>
        new Vector4(clip.W) + new Vector4(clip.X, -clip.X, clip.Y, -clip.Y);
}
