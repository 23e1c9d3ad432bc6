namespace BistroLane.Content.Text;

public static class OrderTerms
{
    /// <summary>Under a dish that a client wants and the place has no box for yet.</summary>
    public const string Impossible = "OrderImpossible";

    /// <summary>Said by a client who is brought something else than the order.</summary>
    public const string NotTheOrder = "OrderNotTheOrder";

    /// <summary>Said by a box whose ingredient makes no dish with what the cook carries.</summary>
    public const string NoDish = "OrderNoDish";

    /// <summary>Said by a cutting board brought what it cannot cut.</summary>
    public const string NotForCutting = "OrderNotForCutting";

    /// <summary>Said by a grill brought what it cannot grill.</summary>
    public const string NotForGrilling = "OrderNotForGrilling";

    public static IReadOnlyList<Term> All { get; } =
    [
        new(Impossible, "Can't make yet", "Aún no se puede", "Geht noch nicht"),
        new(NotTheOrder, "Not my order", "No es mi pedido", "Nicht bestellt"),
        new(NoDish, "Not with that", "Con eso no", "Nicht damit"),
        new(NotForCutting, "Can't cut that", "Eso no se corta", "Nicht zum Schneiden"),
        new(NotForGrilling, "Can't grill that", "Eso no se asa", "Nicht zum Grillen"),
    ];
}
