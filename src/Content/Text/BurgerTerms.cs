/*
 * Holds the task texts for the burger place's ingredients, with its name and slogan, for
 * Terms.Build to collect.
 */
namespace BistroLane.Content.Text;

/// <summary>
/// The texts say where to go, crate or cooler, so they must change if an ingredient moves to
/// another kind of box.
/// </summary>
public static class BurgerTerms
{
    public const string FetchBuns = "TaskFetchBuns";
    public const string FetchPatties = "TaskFetchPatties";
    public const string FetchSoda = "TaskFetchSoda";
    public const string FirstBacon = "TaskFirstBacon";

    public static IReadOnlyList<Term> All { get; } =
    [
        new(FetchBuns, "Take buns from their crate", "Saca panes de su caja", "Hol Brötchen aus der Kiste"),
        new(FetchPatties, "Take patties from the cooler", "Saca carne de la nevera", "Hol Patties aus der Kühlbox"),
        new(FetchSoda, "Take soda from its crate", "Saca refrescos de su caja", "Hol Limo aus der Kiste"),
        new(FirstBacon, "Fetch your first bacon", "Saca tu primer beicon", "Hol deinen ersten Speck"),
        new("AdName.burger", "Burger Joint", "Hamburguesería", "Burgerladen"),
        new("AdSlogan.burger", "Hot off the grill!", "¡Directo de la plancha!", "Frisch vom Grill!"),
    ];
}
