using BistroLane.Content.Art;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>One look of a client table.</summary>
/// <param name="Pattern">The checks of a square cloth, or the border of a round one.</param>
public sealed record TableStyle(Color Cloth, Color Pattern, Color Wood, Color Seat, bool IsRound = false)
{
    public static TableStyle Of(Accents accents) => new(Palette.White, accents.Main, Palette.Caramel, accents.Second);
}
