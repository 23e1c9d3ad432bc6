using BistroLane.Engine.UI;

namespace BistroLane.Game.UI;

/// <summary>
/// Gives a dialog the size authored for the window's shape and the scale of the other screens, whatever its canvas
/// measures in. Where the window is too square for that size, the dialog shrinks until it fits.
/// </summary>
public sealed class DialogFit : UiComponent
{
    public required Vector2 Landscape { get; init; }

    public required Vector2 Portrait { get; init; }

    /// <summary>Room that is kept around the dialog, both sides together.</summary>
    public Vector2 Margin { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var room = Owner.Parent!.Rect.Area.Size;
        Rect.SizeDelta = room.X > room.Y ? Landscape : Portrait;

        var fitting = room / (Rect.SizeDelta + Margin);
        var usual = MathF.Min(room.X, room.Y) / ShortSideScaler.Units;
        Owner.Scaled(MathF.Min(usual, MathF.Min(fitting.X, fitting.Y)));
    }
}
