using BistroLane.Content.Screens.Kit;
using BistroLane.Engine.UI;

namespace BistroLane.Content.Screens.Orders;

internal static class Chips
{
    private const int MostIngredients = 6;

    /// <summary>Fills a layout group with a saucer for each possible ingredient, and gives their icons.</summary>
    public static Image[] IngredientChips(this SceneObject group, float size) =>
        [.. Enumerable.Range(0, MostIngredients).Select(_ => Chip(group.Element("Chip").Sized(size, size)))];

    private static Image Chip(SceneObject chip)
    {
        chip.Icon(Shapes.Disc).Color = Theme.Sand;
        return chip.Element("Icon").Fill(-1).Icon(null);
    }
}
