using BistroLane.Engine.UI;

namespace BistroLane.Game.UI;

/// <summary>Turns a model as one finger drags across the drag area on this object.</summary>
public sealed class ObjectRotator : Component
{
    public required SceneObject RotationObject { get; init; }

    public float RotationSpeed { get; init; } = 10;

    protected override void OnEnable() => Owner.Get<DragArea>().Dragged += OnDrag;

    protected override void OnDisable() => Owner.Get<DragArea>().Dragged -= OnDrag;

    private void OnDrag(Vector2 delta)
    {
        if (World.Input.TouchCount == 1)
            RotationObject.LocalRotation *= Angles.Yaw(-delta.X * RotationSpeed * Time.Delta);
    }
}
