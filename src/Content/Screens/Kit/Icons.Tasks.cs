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
        var sole = Oval(0, 10, 11, 17) + Oval(0, -16, 8, 8);
        var toes = Circle(-8, -30, 3.5f) + Circle(-2, -33, 3.5f) + Circle(4.5f, -32, 3.5f) + Circle(9.5f, -28, 3);
        art.Part((sole + toes).Turned(-12, 0, 0).Moved(33, 58), Tone.Orange.Face)
            .Part((sole + toes).Mirrored(0).Turned(12, 0, 0).Moved(67, 40), Tone.Orange.Face);
    });

    /// <summary>One key for each place, by its id.</summary>
    public static IReadOnlyDictionary<int, Sprite> PlaceKeys { get; } = new Dictionary<int, Sprite>
    {
        [0] = Key,
        [1] = KeyIn(Tone.Green),
        [2] = KeyIn(Tone.Red),
        [3] = KeyIn(Tone.Blue),
    };
}
