/*
 * Holds the short note for something that stays shut without a key.
 */
namespace BistroLane.Content.Text;

public static class HubTerms
{
    public const string NeedsKey = "HubNeedsKey";

    public static IReadOnlyList<Term> All { get; } =
    [
        new(NeedsKey, "Needs a key", "Falta la llave", "Schlüssel fehlt"),
    ];
}
