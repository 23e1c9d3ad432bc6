/*
 * Composes the icons of the controls on the sticker grid of 100 by 100. Each initialiser stores
 * one sprite and hands Sticker.Paint a callback that adds layers from back to front, so the order
 * of the calls decides what covers what. Figures joined with + inside one Part share a single
 * outline, while separate Parts each get an ink line of their own.
 */
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Kit;

// What buttons, switches and hints show.
public static partial class Icons
{
    /// <summary>
    /// The strokes cross at (50, 49), not at 50: with 5 kept clear at the top and 7 at the bottom,
    /// the middle of the room is (5 + 93) / 2 = 49.
    /// </summary>
    public static Sprite Close { get; } = Sticker.Paint(art =>
        art.Part(Line("M24 23 L76 75 M76 23 L24 75", 22), Color.White));

    public static Sprite Plus { get; } = Sticker.Paint(art => art.Part(Line("M50 18 V80 M19 49 H81", 23), Color.White));

    public static Sprite Tick { get; } = Sticker.Paint(art => art.Part(Line("M18 53 L40 75 L82 25", 22), Green));

    /// <summary>
    /// The grown wedge ends at y 59 and the dot begins at 69. Two outlines of 4 and the drop of 2.5
    /// add up to 10.5, so ink just closes the gap.
    /// </summary>
    public static Sprite Alert { get; } = Sticker.Paint(art =>
        art.Part(Shape("M43 13 H57 L54 53 H46 Z").Grown(6) + Circle(50, 80, 11), Color.White));

    public static Sprite Play { get; } = Sticker.Paint(art =>
        art.Part(Shape("M29 19 L80 49 L29 79 Z").Grown(8), Color.White));

    public static Sprite Left { get; } = Sticker.Paint(art => art.Part(Chevron.Mirrored(), Color.White));

    public static Sprite Right { get; } = Sticker.Paint(art => art.Part(Chevron, Color.White));

    /// <summary>Marks an upgrade.</summary>
    public static Sprite ArrowUp { get; } = Sticker.Paint(art => art.Part(Arrow, Green));

    /// <summary>Points at where to go.</summary>
    public static Sprite ArrowDown { get; } = Sticker.Paint(art => art.Part(Arrow.Turned(180, 50, 49), Yellow));

    /// <summary>
    /// The hole is subtracted last, so it cuts the disc and the teeth alike. The figure is built
    /// round (50, 50), where Around turns the tooth, and At then lifts it by 1.
    /// </summary>
    public static Sprite Gear { get; } = Sticker.Paint(art => art
        .At(50, 49)
        .Part(Circle(50, 50, 32) + Box(40.5f, 7, 19, 24, 5).Around(8) - Circle(50, 50, 14), Steel));

    /// <summary>
    /// The holes start at x 17, 31.5, 46, 60.5 and 75, and the last ends at 83, which leaves equal
    /// margins. Aggregate has no seed, so the range must not become empty.
    /// </summary>
    public static Sprite Video { get; } = Sticker.Paint(art => art
        .Part(Box(8, 18, 84, 64, 12), Blue)
        .Ink(Enumerable.Range(0, 5).Select(i => Box(17 + i * 14.5f, 24, 8, 6, 2) + Box(17 + i * 14.5f, 68, 8, 6, 2))
            .Aggregate((a, b) => a + b))
        .Part(Shape("M43 39 L61 49 L43 59 Z").Grown(2.5f), Color.White));

    /// <summary>
    /// The stems grown by 2 end at x 43 and 86, just where the ovals end (27 + 16 and 70 + 16), so
    /// stem and head run flush.
    /// </summary>
    public static Sprite Music { get; } = Sticker.Paint(art => art.Part(
        Shape("M34 21 L84 10 V66 H77 V30 L41 38 V76 H34 Z").Grown(2) + Oval(27, 77, 16, 13) + Oval(70, 67, 16, 13),
        Purple));

    public static Sprite Sound { get; } = Sticker.Paint(art => art
        .Part(Shape("M11 38 H27 L49 18 V80 L27 60 H11 Z").Grown(4), Orange)
        .Part(Line("M66 37 Q74 49 66 61", 7) + Line("M78 24 Q96 49 78 74", 7), Color.White));

    public static Sprite Vibration { get; } = Sticker.Paint(art =>
    {
        // Joined with its mirror image about x 50, so x 9 and 16 come back as 91 and 84.
        var buzz = Line("M16 31 L9 40 L16 49 L9 58 L16 67", 5.5f);
        art.Part(buzz + buzz.Mirrored(), Yellow)
            .Part(Box(29, 10, 42, 79, 9), Steel)
            .Part(Box(35, 19, 30, 53, 3), Blue)
            .Ink(Circle(50, 80, 3));
    });

    /// <summary>
    /// The land runs past the globe and is cut by the same circle as the sea. Change both circles
    /// together, or land will spill over the edge.
    /// </summary>
    public static Sprite Globe { get; } = Sticker.Paint(art => art
        .Part(Circle(50, 49, 42), Blue)
        .Mark(Circle(50, 49, 42) & (
            Shape("M5 20 L38 5 Q52 18 42 27 Q32 30 34 39 Q50 42 49 54 Q42 64 38 80 Q27 74 27 58 Q14 50 5 40 Z")
            + Shape("M70 8 Q56 22 66 29 Q56 38 61 48 Q72 50 70 62 Q72 76 82 68 L99 40 Z")), Green.Lighter(0.15f))
        .Gleam(Line("M18 35 Q22 23 34 17", 4)));

    public static Sprite Mail { get; } = Sticker.Paint(art => art
        .Part(Box(8, 20, 84, 60, 8), Theme.Cream)
        .Part(Shape("M12 22 H88 L50 54 Z").Grown(2), Color.White)
        .Part(Circle(50, 53, 8), Red));

    /// <summary>
    /// The hump overlaps the body from y 26 to 39, so they merge without a line between them.
    /// </summary>
    public static Sprite Photo { get; } = Sticker.Paint(art => art
        .Part(Box(8, 26, 84, 58, 12) + Box(32, 15, 36, 24, 8), Purple)
        .Part(Circle(50, 54, 20), Color.White)
        .Part(Circle(50, 54, 10), Blue)
        .Mark(Circle(80, 38, 4), Yellow));

    public static Sprite Chat { get; } = Sticker.Paint(art => art
        .Part(Box(8, 14, 84, 58, 22) + Shape("M28 66 L24 87 L52 68 Z").Grown(2), Color.White)
        .Mark(Circle(31, 42, 6) + Circle(50, 42, 6) + Circle(69, 42, 6), Tone.Blue.Lip));

    /// <summary>
    /// The control points at x -16 and 116 only pull the curve, which itself gets no further left
    /// than about x 13.
    /// </summary>
    public static Sprite Heart { get; } = Sticker.Paint(art => art
        .Part(Shape("M50 86 C-16 44 22 -6 50 28 C78 -6 116 44 50 86 Z").Grown(2), Red)
        .Gleam(Line("M21 39 Q22 27 32 25", 4.5f)));

    /// <summary>The fingertip is 30% from the left and 8% from the top.</summary>
    public static Sprite Hand { get; } = Sticker.Paint(art => art
        .At(50, 49, 0.94f, -18)
        .Part(Box(33, 4, 17, 60, 8.5f) + Box(48, 33, 15, 30, 7.5f) + Box(61, 37, 14, 30, 7) + Box(73, 43, 13, 28, 6.5f)
            + Shape("M33 50 H86 V62 Q86 76 77 84 H42 Q34 78 33 70 Z") + Line("M20 55 L42 76", 16), Color.White)
        .Ink(Line("M49.5 37 V50 M62 40 V52 M74 45 V54", 2.4f))
        .Part(Box(38, 81, 43, 12, 4), Blue));

    /// <summary>With the left button lit.</summary>
    public static Sprite Mouse { get; } = Sticker.Paint(art => art
        .Part(Box(22, 7, 56, 85, 28), Color.White)
        .Part(Box(22, 7, 56, 85, 28) & Box(0, 0, 49, 45), Orange)
        .Ink(Line("M50 46 H78", 2.4f))
        .Part(Box(46, 20, 8, 16, 4), Steel));

    /// <summary>Blank, for a label or an arrow to go on.</summary>
    public static Sprite KeyCap { get; } = Sticker.Paint(art => art
        .Part(Box(8, 8, 84, 83, 16), Steel)
        .Mark(Box(15, 12, 70, 63, 11), Color.White));

    private static Figure Chevron => Line("M36 19 L67 49 L36 79", 22);

    /// <summary>
    /// It spans y 12 to 86, so half a turn about y 49 keeps it within the same room.
    /// </summary>
    private static Figure Arrow => Shape("M50 12 L84 50 H63 V86 H37 V50 H16 Z").Grown(5);
}
