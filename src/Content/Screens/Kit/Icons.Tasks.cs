/*
 * Paints footprints from one reusable foot, and the place keys by giving KeyIn a different tone
 * for each.
 */
using BistroLane.Content.Screens.Kit.Drawing;
using BistroLane.Engine.UI.Painting;
using static BistroLane.Content.Screens.Kit.Drawing.Figure;

namespace BistroLane.Content.Screens.Kit;

// What tasks and place keys show.
public static partial class Icons
{
    /// <summary>Two footprints, one ahead of the other.</summary>
    public static Sprite Steps { get; } = Sticker.Paint(art =>
    {
        // Drawn round (0, 0), so it can be turned and mirrored on the spot and moved into place
        // last.
        var foot = Oval(0, -4, 11, 15) + Oval(1, 19, 8, 9)
            + Circle(-9, -25, 4.5f) + Circle(-1, -28, 4) + Circle(6, -26, 3.5f) + Circle(11, -21, 3);
        // Mirroring about x 0 takes the biggest toe from -9 to 9, which makes the other foot.
        art.Part(foot.Turned(-10, 0, 0).Moved(31, 56), Tone.Blue.Face)
            .Part(foot.Mirrored(0).Turned(10, 0, 0).Moved(69, 40), Tone.Blue.Face);
    });

    public static Sprite SandwichKey { get; } = KeyIn(Tone.Green);

    public static Sprite BurgerKey { get; } = KeyIn(Tone.Red);

    public static Sprite BeachKey { get; } = KeyIn(Tone.Blue);
}
