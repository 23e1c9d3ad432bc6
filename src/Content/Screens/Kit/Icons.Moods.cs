/*
 * Paints round faces that differ in colour, eyes, brows and mouth. Head must come first, since its
 * disc would cover earlier features; Eyes and Both then supply the paired details.
 */
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Kit;

// A client's moods, from the best to the worst.
public static partial class Icons
{
    public static Sprite Happy { get; } = Sticker.Paint(art =>
    {
        // The tongue is clipped by the mouth moved up 3, which leaves a strip of ink below it.
        var mouth = Shape("M30 54 H70 C68 82 32 82 30 54 Z").Grown(1.5f);
        art.Head(Green).Ink(Both(Line("M27 42 Q35 29 43 42", 5.5f))).Ink(mouth)
            .Mark(Oval(50, 73, 12, 8) & mouth.Moved(0, -3), Red.Lighter(0.25f))
            .Mark(Box(34, 55.5f, 32, 5, 2), Color.White);
    });

    public static Sprite Pleased { get; } = Sticker.Paint(art =>
        art.Head(Color.Hex(0xB7DB37)).Eyes().Ink(Line("M32 60 Q50 78 68 60", 6)));

    public static Sprite Bored { get; } = Sticker.Paint(art => art.Head(Yellow).Eyes().Ink(Line("M35 66 H65", 6)));

    /// <summary>
    /// The eyes sit 3 lower than usual to make room for the brows.
    /// </summary>
    public static Sprite Upset { get; } = Sticker.Paint(art => art
        .Head(Orange).Eyes(44)
        .Ink(Both(Line("M26 32 L39 26", 4.5f)))
        .Ink(Line("M35 71 Q50 58 65 71", 6)));

    public static Sprite Angry { get; } = Sticker.Paint(art => art
        .Head(Red).Eyes(46)
        .Ink(Both(Line("M25 30 L44 40", 6.5f)))
        .Ink(Shape("M32 74 C34 54 66 54 68 74 Z").Grown(2))
        .Mark(Shape("M36 71 C39 59 61 59 64 71 Z"), Color.White));

    private static Sticker Head(this Sticker art, Color color) =>
        art.Part(Circle(50, 49, 43), color).Gleam(Line("M19 29 Q24 19 34 15", 3.5f));

    /// <summary>
    /// The glints are not mirrored: both lie 1.5 left of their eye's middle, 34.5 against 36 and
    /// 62.5 against 64, as if lit from one side.
    /// </summary>
    private static Sticker Eyes(this Sticker art, float y = 41) =>
        art.Ink(Both(Oval(36, y, 5.5f, 7.5f))).Mark(Circle(34.5f, y - 3, 2) + Circle(62.5f, y - 3, 2), Color.White);

    private static Figure Both(Figure left) => left + left.Mirrored();
}
