namespace BistroLane.Game.Utilities;

public static class TransformExtensions
{
    /// <summary>The matrix that takes points from one object's own space into another's.</summary>
    public static Matrix4x4 TransformTo(this SceneObject from, SceneObject to) =>
        Matrix4x4.Invert(to.LocalToWorld, out var worldToLocal) ? from.LocalToWorld * worldToLocal : default;
}
