namespace BistroLane.Game.Utilities;

/// <summary>Trades a whole model for the pieces under it.</summary>
public sealed class MeshStripTool : Component
{
    public void Strip()
    {
        Owner.KillTweens();
        foreach (var renderer in Owner.FindAll<MeshRenderer>())
            renderer.Enabled = renderer.Owner != Owner;
    }

    /// <summary>Takes another object's local rotation, turned about the vertical axis.</summary>
    public void RotateLike(SceneObject other, float degrees) =>
        Owner.LocalRotation = other.LocalRotation * Angles.Yaw(degrees);
}
