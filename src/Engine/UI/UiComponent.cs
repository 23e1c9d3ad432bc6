namespace BistroLane.Engine.UI;

/// <summary>A component that works on its object's rectangle, and gives the object one if it has none.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect { get; private set; } = null!;

    internal override void OnPlaced() => Rect = Owner.Rect;
}
