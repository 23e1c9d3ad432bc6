namespace BistroLane.Content.Screens.Kit;

/// <summary>The colours of every screen.</summary>
public static class Theme
{
    /// <summary>Outlines and dark text.</summary>
    public static Color Ink { get; } = Color.Hex(0x47282A);

    /// <summary>Text of lesser importance.</summary>
    public static Color SoftInk { get; } = Color.Hex(0x8C6248);

    public static Color Paper { get; } = Color.Hex(0xFFFDF7);

    public static Color Cream { get; } = Color.Hex(0xFFF2D9);

    public static Color Sand { get; } = Color.Hex(0xF1D9B0);

    public static Color Crust { get; } = Color.Hex(0xDDB27C);

    /// <summary>Dims the game behind a dialog.</summary>
    public static Color Backdrop { get; } = Color.Hex(0x22142E).WithAlpha(0.66f);

    /// <summary>A colour in shadow: richer as well as darker, since adding black looks muddy.</summary>
    public static Color ShadeOf(Color color) => Color.Lerp(color, color * color, 0.55f) * Color.Hex(0xE2D8E0);
}
