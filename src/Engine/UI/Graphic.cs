namespace BistroLane.Engine.UI;

/// <summary>Something drawn on a canvas, over its parent and its earlier siblings.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a press inside the rectangle stops here. It goes to the nearest widget at or above.</summary>
    public bool BlocksPresses { get; set; }

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Emits the graphic's quads in its object's own space. This must not change how the game goes.</summary>
    protected internal abstract void Draw(UiPainter painter);
}
