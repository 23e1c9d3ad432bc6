namespace BistroLane.Engine.UI;

/// <summary>Reports a finger that moves after landing on the rectangle.</summary>
public sealed class DragArea : Widget
{
    /// <summary>Gives the movement in pixels.</summary>
    public event Action<Vector2>? Dragged;

    protected internal override bool TakesDrags => true;

    protected internal override void OnDrag(Vector2 pixel, Vector2 delta) => Dragged?.Invoke(delta);
}
