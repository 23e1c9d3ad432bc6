/*
 * Holds the title and text that explain how to walk.
 */
namespace BistroLane.Content.Text;

public static class HelpTerms
{
    /// <summary>
    /// The text names both ways to steer, so a change to the controls must reach all three
    /// languages.
    /// </summary>
    public static IReadOnlyList<Term> All { get; } =
    [
        new("HelpTitle", "How to walk", "Cómo andar", "So läufst du"),
        new(
            "HelpText",
            "Press anywhere and drag, or use WASD or the arrow keys.",
            "Pulsa en cualquier sitio y arrastra, o usa WASD o las flechas.",
            "Irgendwo drücken und ziehen, oder WASD oder die Pfeiltasten benutzen."),
    ];
}
