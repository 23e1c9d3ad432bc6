/*
 * Holds the texts of two windows: one for money or goods found on the ground, and one that sums up
 * a shift. Terms.Build adds them to the common table.
 */
namespace BistroLane.Content.Text;

public static class RewardTerms
{
    public const string FoundTitle = "RewardFoundTitle";
    public const string FoundNote = "RewardFoundNote";
    public const string Take = "RewardTake";
    /// <summary>
    /// From here the keys start with "Shift" rather than "Reward", as they belong to the end of a
    /// shift.
    /// </summary>
    public const string ShiftTitle = "ShiftOverTitle";
    public const string Earned = "ShiftEarned";
    public const string Served = "ShiftServed";
    /// <summary>
    /// "Left" here means the clients who went away, not those who remain, as the Spanish and German
    /// show.
    /// </summary>
    public const string Lost = "ShiftLost";
    public const string Double = "ShiftDouble";
    public const string Ok = "ShiftOk";

    public static IReadOnlyList<Term> All { get; } =
    [
        new(FoundTitle, "Lucky find!", "¡Qué suerte!", "Glücksfund!"),
        new(FoundNote,
            "Someone dropped this. It's yours!",
            "Alguien lo ha perdido. ¡Es tuyo!",
            "Das hat jemand verloren. Es gehört dir!"),
        new(Take, "Take it", "Cogerlo", "Nehmen"),
        new(ShiftTitle, "Shift over", "Fin del turno", "Schicht vorbei"),
        new(Earned, "Earned", "Ganado", "Verdient"),
        new(Served, "Served", "Atendidos", "Bedient"),
        new(Lost, "Left", "Se fueron", "Gegangen"),
        new(Double, "Double it", "Duplicar", "Verdoppeln"),
        new(Ok, "OK", "Vale", "OK"),
    ];
}
