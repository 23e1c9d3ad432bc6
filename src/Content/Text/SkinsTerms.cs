/*
 * Holds the texts of the wardrobe window, while the garments' own names come through
 * WardrobeTerms.
 */
namespace BistroLane.Content.Text;

public static class SkinsTerms
{
    public const string Title = "SkinsTitle";
    /// <summary>
    /// Wear is the action on offer and Worn the state once it is done, so they need separate words.
    /// </summary>
    public const string Wear = "SkinsWear";
    public const string Worn = "SkinsWorn";
    public const string DragToTurn = "SkinsDragToTurn";

    public static IReadOnlyList<Term> All { get; } =
    [
        new(Title, "Wardrobe", "Vestuario", "Garderobe"),
        new(Wear, "Wear", "Poner", "Anziehen"),
        new(Worn, "Worn", "Puesto", "Angezogen"),
        new(DragToTurn, "Drag to turn", "Arrastra para girar", "Zum Drehen ziehen"),
    ];
}
