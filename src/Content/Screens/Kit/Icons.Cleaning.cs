using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Kit;

// What the cleaning ladder shows.
public static partial class Icons
{
    /// <summary>A gleaming floor tile with sparkles over it: no dirt ever again.</summary>
    public static Sprite Spotless { get; } = Sticker.Paint(art => art
        .Part(Shape("M8 70 L50 52 L92 70 L50 90 Z"), Tone.Blue.Face)
        .Gleam(Line("M30 70 L50 62 M46 80 L66 72", 4))
        .Part(Figure.Star(50, 32, 26, 7, points: 4), Yellow)
        .Part(Figure.Star(80, 22, 12, 3.5f, points: 4), Yellow)
        .Part(Figure.Star(22, 40, 10, 3, points: 4), Yellow));
}
