/*
 * Holds the unit letters for times, the same in all three languages.
 */
using BistroLane.Game.Utilities;

namespace BistroLane.Content.Text;

public static class TimeTerms
{
    public static IReadOnlyList<Term> All { get; } =
    [
        new(TranslateKeys.Hours, "h", "h", "h"),
        new(TranslateKeys.Minutes, "m", "m", "m"),
        new(TranslateKeys.Seconds, "s", "s", "s"),
    ];
}
