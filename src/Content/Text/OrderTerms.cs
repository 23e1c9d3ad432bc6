namespace BistroLane.Content.Text;

public static class OrderTerms
{
    /// <summary>Under a dish that a client wants and the place has no box for yet.</summary>
    public const string Impossible = "OrderImpossible";

    public static IReadOnlyList<Term> All { get; } =
    [
        new(Impossible, "Can't make yet", "Aún no se puede", "Geht noch nicht"),
    ];
}
