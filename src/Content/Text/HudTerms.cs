using BistroLane.Game.Utilities;

namespace BistroLane.Content.Text;

public static class HudTerms
{
    public static IReadOnlyList<Term> All { get; } =
    [
        new(TranslateKeys.Open, "Open", "Abrir", "Öffnen"),
        new(TranslateKeys.Closed, "Closing", "Cerrando", "Schluss"),
    ];
}
