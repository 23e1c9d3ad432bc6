/*
 * Holds the task texts for the beach place's ingredients, with its name and slogan, for
 * Terms.Build to collect.
 */
namespace BistroLane.Content.Text;

public static class BeachTerms
{
    /// <summary>
    /// These constants are both the key of a text and the way other code can name it, so neither
    /// side repeats the string.
    /// </summary>
    public const string FetchTortillas = "TaskFetchTortillas";
    public const string FetchLimes = "TaskFetchLimes";
    public const string FetchCoconuts = "TaskFetchCoconuts";
    public const string FirstShrimp = "TaskFirstShrimp";

    /// <summary>
    /// FirstShrimp speaks of a first time, while the fetch tasks can be set again and again without
    /// sounding wrong.
    /// </summary>
    public static IReadOnlyList<Term> All { get; } =
    [
        new(FetchTortillas, "Take tortillas from their crate", "Saca tortillas de su caja",
            "Hol Tortillas aus der Kiste"),
        new(FetchLimes, "Take limes from their crate", "Saca limas de su caja", "Hol Limetten aus der Kiste"),
        new(FetchCoconuts, "Take coconuts from their cooler", "Saca cocos de su nevera",
            "Hol Kokosnüsse aus der Kühlbox"),
        new(FirstShrimp, "Fetch your first shrimp", "Saca tus primeras gambas", "Hol deine ersten Garnelen"),
        new("AdName.beach", "Beach Shack", "El Chiringuito", "Strandbude"),
        new("AdSlogan.beach", "Sun, sea and tacos!", "¡Sol, mar y tacos!", "Sonne, Meer und Tacos!"),
    ];
}
