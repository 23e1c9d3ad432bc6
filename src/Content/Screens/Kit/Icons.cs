/*
 * Paints its icons into get-only properties and holds the palette, figures and drawings that the
 * whole partial class shares. Note and Coin fill the full grid and add their layers to the sticker
 * they are given, so a caller sets At before them to place, shrink or turn a copy. KeyIn is
 * different: it paints a fresh sprite on each call. Layers pile up in call order, and many icons
 * rely on that to hide the joints between their parts.
 */
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Kit;

/// <summary>The game's square vector icons. This file has the things a player earns and uses.</summary>
public static partial class Icons
{
    public static Sprite Money { get; } = Sticker.Paint(art => art.At(50, 49, 1, -14).Note());

    /// <summary>
    /// Bottom note first, so each next one lies on top. Each At starts afresh from the grid, so the
    /// turns of 4, -4 and -13 don't add up.
    /// </summary>
    public static Sprite MoneyStack { get; } = Sticker.Paint(art =>
        art.At(50, 64, 0.95f, 4).Note().At(49, 51, 0.95f, -4).Note().At(50, 37, 0.95f, -13).Note());

    /// <summary>
    /// The red tie covers the joint where the neck ends at y 32 and the sack begins at 31. The last
    /// At puts the dollar sign on the middle of the badge.
    /// </summary>
    public static Sprite MoneyBag { get; } = Sticker.Paint(art => art
        .Part(Shape("M39 32 L30 11 Q40 6 44 12 Q50 5 57 12 Q63 6 71 11 L61 32 Z"), Wood)
        .Part(Shape("M38 31 C20 43 11 58 12 73 Q13 92 50 92 Q87 92 88 73 C89 58 80 43 62 31 Z"), Wood)
        .Part(Box(34, 27, 32, 8, 4), Red)
        .Mark(Circle(50, 63, 20), Tone.Green.Lip)
        .At(50, 63, 0.95f).Mark(Dollar, Theme.Paper));

    public static Sprite Gold { get; } = Sticker.Paint(art => art.Coin());

    public static Sprite GoldPile { get; } = Sticker.Paint(art =>
        art.At(52, 33, 0.62f).Coin().At(30, 63, 0.6f).Coin().At(68, 66, 0.62f).Coin());

    public static Sprite Star { get; } = Sticker.Paint(art => art
        .Part(StarShape, Yellow)
        .Mark(Figure.Star(50, 52, 23, 12).Grown(2), Yellow.Lighter(0.45f))
        .Gleam(Line("M20 41 L31 39", 4)));

    /// <summary>
    /// Uses the same figure as the earned star, so the two match in outline.
    /// </summary>
    public static Sprite EmptyStar { get; } = Sticker.Paint(art => art.Part(StarShape, Color.Hex(0xA8917C)));

    public static Sprite Experience { get; } = Sticker.Paint(art => art
        .Part(Figure.Star(50, 49, 38, 33, 6).Grown(5), Blue)
        .Part(Shape("M56 23 L34 53 H47 L43 74 L66 43 H53 Z").Grown(1.5f), Yellow));

    /// <summary>
    /// The band comes after the spikes to cover their base, and the balls sit on the three tips.
    /// </summary>
    public static Sprite Crown { get; } = Sticker.Paint(art => art
        .Part(Shape("M20 76 L13 34 L35 50 L50 22 L65 50 L87 34 L80 76 Z").Grown(2), Yellow)
        .Part(Circle(13, 32, 7) + Circle(50, 19, 8) + Circle(87, 32, 7), Yellow)
        .Part(Box(16, 73, 68, 13, 5), Orange)
        .Part(Figure.Star(50, 57, 9, 6, 4), Red));

    public static Sprite Gift { get; } = Sticker.Paint(art =>
    {
        // The loop starts and ends at x 50, the mirror axis, so the two halves of the bow meet
        // there.
        var loop = Shape("M50 32 C42 6 20 6 23 21 C25 31 38 32 50 32 Z");
        art.Part(loop, Yellow).Part(loop.Mirrored(), Yellow)
            .Part(Box(16, 46, 68, 45, 7), Red).Part(Box(42, 48, 16, 43), Yellow)
            .Part(Box(10, 32, 80, 20, 6), Red).Part(Box(40, 31, 20, 22, 3), Yellow);
    });

    /// <summary>
    /// The shackle reaches down to y 48 and the body starts at 42, so the body, painted later,
    /// hides its ends.
    /// </summary>
    public static Sprite Lock { get; } = Sticker.Paint(art => art
        .Part(Line("M32 48 V32 A18 18 0 0 1 68 32 V48", 11), Steel)
        .Part(Box(16, 42, 68, 49, 12), Yellow)
        .Ink(Circle(50, 61, 7.5f) + Line("M50 62 V75", 7))
        .Gleam(Line("M24 60 V54 Q24 50 29 50", 3.5f)));

    public static Sprite Key { get; } = KeyIn(Tone.Yellow);

    /// <summary>
    /// The wedge covers a third of the dial, from twelve to four: (69, 66) is 19 right of and 11
    /// below the middle, about 22 away, which is the arc's radius. The hands point along its two
    /// edges.
    /// </summary>
    public static Sprite Clock { get; } = Sticker.Paint(art => art
        .Part(Box(39, 6, 22, 14, 4), Red)
        .Part(Circle(50, 55, 37), Blue)
        .Part(Circle(50, 55, 26), Theme.Paper)
        .Mark(Shape("M50 55 V33 A22 22 0 0 1 69 66 Z"), Orange.Lighter(0.55f))
        .Ink(Line("M50 38 V55 L62 62", 5.5f)));

    public static Sprite Shop { get; } = Sticker.Paint(art =>
    {
        // Each strip is 13 wide at the top with a step of 12, so neighbours overlap by 1, and 17
        // wide at the bottom with a step of 17, so they meet. The row widens from x 19 to 80 above
        // to x 8 to 93 below. Keep the inserted numbers whole: a fraction is printed in the
        // current culture and could bring a comma into the path.
        var scallops = Enumerable.Range(0, 5).Select(i =>
            Shape($"M{19 + i * 12} 12 h13 L{25 + i * 17} 38 a8.5 10 0 0 1 -17 0 Z")).ToArray();
        // The awning is one part with a single outline, and the pale strips are flat marks on it.
        // It follows the walls to hang over their top edge.
        art.Part(Box(16, 38, 68, 52, 5), Theme.Sand)
            .Part(Box(25, 58, 24, 19, 3), Blue)
            .Part(Box(59, 58, 17, 32, 3), Orange)
            .Part(scallops.Aggregate((a, b) => a + b), Red)
            .Mark(scallops[1] + scallops[3], Theme.Paper);
    });

    /// <summary>
    /// Marks aren't clipped to the part below. The stripes fit because the body, x 28 to 72 grown
    /// by 2, is exactly as wide as they are, 26 to 74.
    /// </summary>
    public static Sprite Shirt { get; } = Sticker.Paint(art => art
        .Part(Shape("M35 15 Q50 23 65 15 L92 32 L82 51 L72 46 V87 H28 V46 L18 51 L8 32 Z").Grown(2), Purple)
        .Mark(Box(26, 56, 48, 7) + Box(26, 68, 48, 7), Theme.Paper.WithAlpha(0.9f))
        .Part(Shape("M35 13 Q50 21 65 13 Q64 33 50 33 Q36 33 35 13 Z"), Theme.Paper));

    public static Sprite Tasks { get; } = Sticker.Paint(art =>
    {
        art.Part(Box(16, 14, 68, 78, 9), Orange).Part(Box(24, 23, 52, 59, 3), Theme.Paper)
            .Part(Box(35, 13, 30, 14, 5) + Circle(50, 13, 7), Steel);
        // The offsets put the ticks at y 39, 54 and 69, inside the sheet that runs from 23 to 82.
        // Each call adds to the same sticker, so its result needn't be kept.
        foreach (var y in new[] { 0, 15, 30 })
        {
            art.Mark(Line("M30 39 l4 4 l7 -8", 4).Moved(0, y), Tone.Green.Lip)
                .Mark(Line("M49 40 H68", 4.5f).Moved(0, y), Theme.SoftInk);
        }
    });

    /// <summary>
    /// Drawn upright and turned by 36 degrees through At. The red band comes last to hide where the
    /// stick meets the bristles at y 56.
    /// </summary>
    public static Sprite Broom { get; } = Sticker.Paint(art => art
        .At(53, 46, 0.96f, 36)
        .Part(Box(45, 0, 10, 56, 5), Wood)
        .Part(Shape("M37 56 H63 Q72 72 73 89 Q50 97 27 89 Q28 72 37 56 Z"), Yellow)
        .Mark(Line("M42 70 L39 87 M50 72 V89 M58 70 L61 87", 3), Tone.Yellow.Lip)
        .Part(Box(34, 50, 32, 12, 5), Red));

    public static Sprite ChefHat { get; } = Sticker.Paint(art => art
        .Part(Circle(26, 40, 20) + Circle(50, 30, 23) + Circle(74, 40, 20) + Box(26, 40, 48, 34), Theme.Paper)
        .Mark(Line("M38 52 L39 64 M50 50 V64 M62 52 L61 64", 3.5f), Theme.Crust)
        .Part(Box(24, 71, 52, 18, 5), Red));

    /// <summary>
    /// The hair's circle is 2 wider than the head's and 3 higher, so it stands out above; the shape
    /// it is crossed with cuts the fringe.
    /// </summary>
    public static Sprite Client { get; } = Sticker.Paint(art => art
        .Part(Shape("M16 90 Q16 60 50 60 Q84 60 84 90 Z").Grown(1), Blue)
        .Part(Circle(50, 39, 27), Skin)
        .Part(Circle(50, 36, 29) & Shape("M10 0 H90 V42 Q68 40 60 25 Q44 38 10 38 Z"), Color.Hex(0x9A5B34))
        .Ink(Oval(40, 45, 3, 4) + Oval(60, 45, 3, 4) + Line("M44 54 Q50 59 56 54", 3)));

    /// <summary>
    /// The dome's top is at y 27.5, a little above the knob's lower edge at 29, so painting the
    /// dome second seats the knob on it.
    /// </summary>
    public static Sprite Dish { get; } = Sticker.Paint(art => art
        .Part(Circle(50, 22, 7), Yellow)
        .Part(Shape("M13 68 C13 14 87 14 87 68 Z"), Steel)
        .Gleam(Line("M25 55 Q28 42 40 38", 4.5f))
        .Part(Box(6, 68, 88, 12, 6), Yellow));

    /// <summary>
    /// This and the members below are worked out on each read. Stored in static properties they
    /// could still be unset when an icon's initialiser needs them, as the order of initialisers
    /// across the files of a partial class isn't defined.
    /// </summary>
    private static Figure StarShape => Figure.Star(50, 53, 41, 22).Grown(5);

    /// <summary>
    /// Centred on (50, 50), the point that At places, so it lands where At says without a
    /// correction.
    /// </summary>
    private static Figure Dollar => Line("M57 43 C53 38 43 39 43 45 C43 52 57 48 57 55 C57 61 47 62 43 57", 4.5f)
        + Line("M50 36 V39 M50 61 V64", 4);

    private static Color Green => Tone.Green.Face;

    private static Color Blue => Tone.Blue.Face;

    private static Color Yellow => Tone.Yellow.Face;

    private static Color Orange => Tone.Orange.Face;

    private static Color Red => Tone.Red.Face;

    private static Color Purple => Tone.Purple.Face;

    private static Color Steel => Color.Hex(0xBCCBDD);

    private static Color Wood => Color.Hex(0xDDA060);

    private static Color Skin => Color.Hex(0xFFCFA3);

    /// <summary>Paints a new key; keep the result.</summary>
    public static Sprite KeyIn(Tone tone) => Sticker.Paint(art => art
        .At(51, 51, 1, -45)
        .Part(Circle(50, 22, 23) + Box(43, 36, 14, 64, 6) + Box(50, 70, 23, 10, 3) + Box(50, 86, 23, 10, 3)
            - Circle(50, 20, 10), tone.Face)
        .Part(Box(38, 46, 24, 8, 4), tone.Lip)
        .Gleam(Line("M42 6 Q50 2 58 6", 3)));

    /// <summary>
    /// The circles taken away sit on the four corners of the pale box and notch them. The dollar
    /// sign moves up 1 because the note's middle is at y 49.
    /// </summary>
    private static Sticker Note(this Sticker art) => art
        .Part(Box(9, 26, 82, 48, 6), Green)
        .Mark(Box(16, 32, 68, 33, 3) - Circle(16, 32, 7) - Circle(84, 32, 7) - Circle(16, 65, 7) - Circle(84, 65, 7),
            Green.Lighter(0.5f))
        .Mark(Circle(50, 49, 18) + Circle(25, 49, 3) + Circle(75, 49, 3), Tone.Green.Lip)
        .Mark(Dollar.Moved(0, -1), Theme.Paper);

    /// <summary>
    /// The second circle is crossed with one 4 lower, so a darker crescent from y 17 to 21 stays at
    /// the top and the face looks sunken.
    /// </summary>
    private static Sticker Coin(this Sticker art) => art
        .Part(Circle(50, 49, 42), Yellow)
        .Mark(Circle(50, 47, 30), Tone.Yellow.Lip)
        .Mark(Circle(50, 47, 30) & Circle(50, 51, 30), Color.Hex(0xF9AE1E))
        .Mark(Shape("M36 60 L32 39 L43 47 L50 33 L57 47 L68 39 L64 60 Z").Grown(2), Yellow.Lighter(0.65f))
        .Gleam(Line("M17 35 Q22 22 34 16", 4));
}
