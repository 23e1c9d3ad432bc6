/*
 * Paints the particle sprites once, when the class is first used, from figures on a square canvas.
 * The solid ones go through Shaded, which adds a darker rim, while Mist, Twinkle and Bubble paint
 * themselves because they need blur, glow or transparency.
 */
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Art.Effects;

/// <summary>The pictures that particles are made of. They are white, to take any tint.</summary>
public static class Specks
{
    /// <summary>
    /// Both sides of the canvas, and so the scale of the coordinates below. Cloud, for one, runs
    /// from 27 - 23 = 4 to 73 + 23 = 96 across, just inside the edges.
    /// </summary>
    private const float Size = 100;

    public static Sprite Cloud { get; } = Shaded(
        () => Circle(50, 36, 27) + Circle(27, 56, 23) + Circle(73, 56, 23) + Circle(50, 66, 25), depth: 11);

    public static Sprite Ball { get; } = Shaded(() => Circle(50, 50, 36), depth: 11);

    public static Sprite Star { get; } = Shaded(() => Figure.Star(50, 53, 42, 21).Grown(5), depth: 8);

    public static Sprite Heart { get; } = Shaded(
        () => Shape("M50 88 C-18 44 22 -6 50 28 C78 -6 118 44 50 88 Z").Grown(3), depth: 9);

    public static Sprite Strip { get; } = Shaded(() => Box(12, 31, 76, 38, 5), depth: 10);

    public static Sprite Curl { get; } = Shaded(() => Line("M14 58 C30 8 44 50 50 50 S70 92 86 42", 17), depth: 5);

    public static Sprite Cube { get; } = Shaded(() => Box(20, 20, 60, 60, 14), depth: 18);

    public static Sprite Wedge { get; } = Shaded(() => Shape("M22 72 L48 22 L80 66 Z").Grown(8), depth: 16);

    /// <summary>
    /// The circles span only 16 to 84 across, which leaves the blur room to fade before the edge
    /// would cut it.
    /// </summary>
    public static Sprite Mist { get; } = Sprite.Paint(Size, Size, canvas =>
        canvas.Blur(Circle(50, 40, 22) + Circle(36, 58, 20) + Circle(64, 58, 20), Color.White, 6));

    public static Sprite Twinkle { get; } = Sprite.Paint(Size, Size, canvas =>
    {
        canvas.Radiate(Circle(50, 50, 36), Color.White.WithAlpha(0.6f));
        canvas.Fill(Shape("M50 4 Q55 45 92 50 Q55 55 50 96 Q45 55 8 50 Q45 45 50 4 Z"), Color.White, grow: 1.5f);
    });

    /// <summary>
    /// Order matters: the faint disc goes down first, so that the ring and the glint stay opaque on
    /// top.
    /// </summary>
    public static Sprite Bubble { get; } = Sprite.Paint(Size, Size, canvas =>
    {
        canvas.Fill(Circle(50, 50, 43), Color.White.WithAlpha(0.35f));
        canvas.Fill(Circle(50, 50, 43).Edge(8), Color.White);
        canvas.Fill(Line("M26 46 Q28 29 45 25", 9), Color.White);
    });

    /// <summary>
    /// The rim is a pale grey, so under a tint it becomes a darker shade of the same colour.
    /// </summary>
    private static Sprite Shaded(Func<Figure> shape, float depth) => Sprite.Paint(Size, Size, canvas =>
    {
        var figure = shape();
        canvas.Fill(figure, Color.White);
        canvas.Rim(figure, Color.Hex(0xE0DAE2), -depth);
    });
}
