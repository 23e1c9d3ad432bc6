using BistroLane.Engine.Animation;

namespace BistroLane.Game.UI.Effects;

/// <summary>Lets an animated prop rest while no camera can see it, as posing costs time every frame.</summary>
public sealed class DisableAnimatorWhenCameraInvisible : Component
{
    private bool _isVisible = true;

    public required Animator Animator { get; init; }

    /// <summary>What is seen of the prop. Its mesh's bounds, about its object, stand for the whole prop.</summary>
    public required MeshRenderer Renderer { get; init; }

    protected override void OnLateFrame()
    {
        var isVisible = IsSeen();
        if (isVisible == _isVisible)
            return;

        _isVisible = isVisible;
        Animator.Enabled = isVisible;
    }

    private bool IsSeen()
    {
        var bounds = Renderer.Mesh.Bounds;
        var scale = Renderer.Owner.Scale;
        var centre = Renderer.Owner.ToWorld(bounds.Center);
        var radius = bounds.Size.Length() / 2 * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        foreach (var camera in World.View.Cameras)
        {
            if (Sees(camera, centre, radius))
                return true;
        }

        return false;
    }

    private static bool Sees(Camera camera, Vector3 centre, float radius)
    {
        var seen = Vector3.Transform(centre, camera.ViewMatrix);
        if (seen.Z < camera.Near - radius || seen.Z > camera.Far + radius)
            return false;

        var half = camera.HalfExtentAt(MathF.Max(seen.Z, camera.Near));
        // Widened a little, as a ball near the edge of a perspective view reaches further than its radius.
        return MathF.Abs(seen.X) <= half.X + radius * 1.5f && MathF.Abs(seen.Y) <= half.Y + radius * 1.5f;
    }
}
