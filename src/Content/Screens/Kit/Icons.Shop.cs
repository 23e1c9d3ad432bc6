/*
 * Builds piles of money and a bank out of the shared Note and Coin drawings. At sets the place,
 * size and turn for all that follows until the next At, and each call replaces the last instead of
 * adding to it. Later pieces cover earlier ones.
 */
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Kit;

// The shop's offers, biggest last, and the bank.
public static partial class Icons
{
    /// <summary>
    /// The rows go from the bottom up, so each higher coin overlaps those beneath it.
    /// </summary>
    public static Sprite GoldHeap { get; } = Sticker.Paint(art => art
        .At(27, 70, 0.5f).Coin().At(50, 73, 0.5f).Coin().At(73, 70, 0.5f).Coin()
        .At(38, 50, 0.5f).Coin().At(62, 50, 0.5f).Coin().At(50, 29, 0.52f).Coin());

    public static Sprite MoneyWad { get; } = Sticker.Paint(art =>
        art.At(44, 58, 0.82f, -16).Note().At(56, 44, 0.82f, 10).Note());

    public static Sprite MoneyBundles { get; } = Sticker.Paint(art => art
        .At(29, 68, 0.56f).Bundle().At(71, 68, 0.56f).Bundle().At(50, 40, 0.56f).Bundle());

    /// <summary>
    /// The notes come first so that the case hides their lower parts. At(50, 50) then restores the
    /// plain grid; without it the case would shrink to 0.62 like the last note.
    /// </summary>
    public static Sprite MoneyCase { get; } = Sticker.Paint(art => art
        .At(35, 33, 0.62f, -14).Note().At(64, 31, 0.62f, 12).Note().At(50, 26, 0.62f).Note()
        .At(50, 50)
        .Part(Box(8, 40, 84, 50, 10), Color.Hex(0x9A5B34))
        .Mark(Box(24, 40, 9, 50) + Box(67, 40, 9, 50), Color.Hex(0x6E3D22))
        .Part(Box(42, 54, 16, 13, 3), Tone.Yellow.Face)
        .Gleam(Line("M15 52 V47 Q15 45 19 45", 3)));

    /// <summary>
    /// The coin comes last because its At would also shrink any part added after it.
    /// </summary>
    public static Sprite Bank { get; } = Sticker.Paint(art => art
        .Part(Shape("M8 35 L50 9 L92 35 Z").Grown(2), Tone.Blue.Face)
        .Part(Box(12, 34, 76, 9, 2), Theme.Paper)
        .Part(Box(18, 43, 11, 32, 2) + Box(36, 43, 11, 32, 2) + Box(53, 43, 11, 32, 2) + Box(71, 43, 11, 32, 2),
            Theme.Paper)
        .Part(Box(8, 75, 84, 13, 3), Color.Hex(0xBCCBDD))
        .At(50, 25, 0.3f).Coin());

    /// <summary>A note on a banded stack of them.</summary>
    private static Sticker Bundle(this Sticker art) => art
        .Part(Box(9, 32, 82, 52, 6), Tone.Green.Lip)
        .Mark(Line("M13 79 H87", 2.5f), Tone.Green.Face)
        .Note()
        .Mark(Box(29, 26, 11, 48), Tone.Yellow.Face)
        .Mark(Box(29, 26, 11, 48).Edge(2.5f), Tone.Yellow.Lip);
}
