/*
 * Paints the tutorial's chef and a picture of the steering keys. Both are layered from back to
 * front: the hat goes over the head, and the arrows over their caps.
 */
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Kit;

// Who teaches, and how to steer.
public static partial class Icons
{
    /// <summary>The chef who speaks in the tutorial, tall hat and all.</summary>
    public static Sprite Chef { get; } = Sticker.Paint(art => art
        .Part(Oval(50, 62, 29, 30), Skin)
        .Part(Oval(21, 62, 6, 8) + Oval(79, 62, 6, 8), Skin)
        .Part(Circle(32, 22, 14) + Circle(50, 15, 16) + Circle(68, 22, 14) + Box(28, 20, 44, 18, 4), Color.White)
        .Part(Box(24, 32, 52, 11, 5), Color.White)
        .Mark(Line("M28 40 H72", 2.5f), Color.Hex(0xE1E6EE))
        .Ink(Oval(39, 58, 3.6f, 4.6f) + Oval(61, 58, 3.6f, 4.6f))
        .Mark(Oval(31, 70, 6, 4) + Oval(69, 70, 6, 4), Color.Hex(0xFF9E9E))
        .Mark(Shape("M38 72 Q43 68 50 72 Q57 68 62 72 Q56 77 50 74 Q44 77 38 72 Z"), Color.Hex(0x7A4A2A))
        .Ink(Line("M43 80 Q50 86 57 80", 3)));

    /// <summary>The four steering keys, each with its arrow.</summary>
    public static Sprite SteeringKeys { get; } = Sticker.Paint(art =>
    {
        // The caps stand 4 apart, so their outlines fill the gaps with ink. As one part they share
        // a shade depth of 5, the cap on 64 / 7; a lone cap would get 28 / 7 = 4.
        var caps = Box(36, 14, 28, 28, 7) + Box(4, 50, 28, 28, 7) + Box(36, 50, 28, 28, 7) + Box(68, 50, 28, 28, 7);
        // Each tip lies 7 from the middle of its cap and each base 5 behind it, so moving a cap
        // means moving its arrow too.
        var arrows = Shape("M50 21 L58 33 H42 Z") + Shape("M11 64 L23 56 V72 Z") + Shape("M50 71 L42 59 H58 Z")
            + Shape("M89 64 L77 56 V72 Z");
        art.Part(caps, Color.White).Mark(arrows, Blue);
    });
}
