/*
 * Holds the title and button of the window where the player picks a look.
 */
namespace BistroLane.Content.Text;

public static class LookTerms
{
    public const string Title = "LookTitle";
    public const string Choose = "LookChoose";

    public static IReadOnlyList<Term> All { get; } =
    [
        new(Title, "Pick a look!", "¡Elige un estilo!", "Wähle einen Stil!"),
        new(Choose, "Choose", "Elegir", "Wählen"),
    ];
}
