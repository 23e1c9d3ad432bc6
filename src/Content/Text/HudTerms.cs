/*
 * Holds the open and closing labels and the hints for the chopping and pouring mini-games, for
 * Terms.Build to collect.
 */
using BistroLane.Game.Utilities;

namespace BistroLane.Content.Text;

public static class HudTerms
{
    /// <summary>
    /// The value differs from the constant's name, so search for both when tracing this text.
    /// </summary>
    public const string ChopHint = "MiniGameChop";
    public const string PourHint = "MiniGamePour";

    /// <summary>
    /// Despite its key, Closed reads "Closing": the label tells of a place winding down.
    /// </summary>
    public static IReadOnlyList<Term> All { get; } =
    [
        new(TranslateKeys.Open, "Open", "Abrir", "Öffnen"),
        new(TranslateKeys.Closed, "Closing", "Cerrando", "Schluss"),
        new(
            ChopHint,
            "Hold to chop, drag to move the knife",
            "Mantén para cortar, arrastra para mover el cuchillo",
            "Halten zum Schneiden, ziehen für das Messer"),
        new(
            PourHint,
            "Hold to lift the cup, slide it under the tap",
            "Mantén para subir el vaso, llévalo bajo el grifo",
            "Halten hebt den Becher, schieb ihn unter den Hahn"),
    ];
}
