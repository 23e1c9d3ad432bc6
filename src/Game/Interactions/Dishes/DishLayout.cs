namespace BistroLane.Game.Interactions.Dishes;

/// <summary>
/// Closes the gaps that hidden slots leave in a dish model. Layers settle on each other, and whole things stand beside
/// them. A stack alone is served on the plate, and anything with company on the tray.
/// </summary>
public sealed class DishLayout : Component
{
    /// <summary>From the bottom up.</summary>
    public required (SceneObject Slot, float Thickness)[] Layers { get; init; }

    public required (SceneObject Slot, float Width)[] Sides { get; init; }

    public required float StackWidth { get; init; }

    public required SceneObject Plate { get; init; }

    public required SceneObject Tray { get; init; }

    /// <summary>How high food stands on the plate or the tray.</summary>
    public required float Floor { get; init; }

    public void Arrange()
    {
        var hasStack = false;
        foreach (var layer in Layers)
            hasStack |= layer.Slot.Active;

        var (count, rowWidth) = hasStack ? (1, StackWidth) : (0, 0);
        foreach (var (slot, width) in Sides)
        {
            if (slot.Active)
                (count, rowWidth) = (count + 1, rowWidth + width);
        }

        Tray.Active = count > 1;
        Plate.Active = hasStack && count == 1;

        var floor = Tray.Active || Plate.Active ? Floor : 0;
        var edge = -rowWidth / 2;
        if (hasStack)
        {
            Stack(new Vector3(edge + StackWidth / 2, floor, 0));
            edge += StackWidth;
        }

        foreach (var (slot, width) in Sides)
        {
            slot.LocalPosition = new Vector3(edge + width / 2, floor, 0);
            edge += slot.Active ? width : 0;
        }
    }

    protected override void OnLateFrame() => Arrange();

    private void Stack(Vector3 top)
    {
        foreach (var (slot, thickness) in Layers)
        {
            slot.LocalPosition = top;
            top.Y += slot.Active ? thickness : 0;
        }
    }
}
