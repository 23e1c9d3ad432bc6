using BistroLane.Content.Food.Looks;

namespace BistroLane.Content.Food;

/// <summary>The kinds that are not food. All places share them, and no dish model shows them.</summary>
public sealed class Chores
{
    public Ingredient Trash { get; } = new("Trash", Cleaning.Trash, price: 0);

    public Ingredient Broom { get; } = new("Broom", Cleaning.Broom, price: 0);

    public Ingredient Vacuum { get; } = new("Vacuum", Cleaning.Vacuum, price: 0);

    public IReadOnlyList<Ingredient> All => [Trash, Broom, Vacuum];
}
