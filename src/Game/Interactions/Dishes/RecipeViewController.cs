using BistroLane.Game.Config;

namespace BistroLane.Game.Interactions.Dishes;

/// <summary>One dish model, with a slot for each kind that it can show.</summary>
public sealed class RecipeViewController : Component
{
    public required IReadOnlyList<PointIngredient> IngredientPoints { get; init; }

    public IReadOnlyList<ResourceType> ResourceTypes =>
        field ??= [.. IngredientPoints.Select(point => point.ResourceType)];

    /// <summary>Shows exactly these kinds, and punches those that were not among the previous ones.</summary>
    public void Initialize(
        IngredientMap ingredients, bool needAnimate, IReadOnlyCollection<ResourceType>? previousIngredients)
    {
        foreach (var point in IngredientPoints)
        {
            point.Owner.Active = ingredients.ContainsKey(point.ResourceType);
            if (needAnimate && point.Owner.Active && previousIngredients?.Contains(point.ResourceType) == false)
                point.Punch();
        }
    }

    public void Reset()
    {
        foreach (var point in IngredientPoints)
            point.Owner.Active = false;
    }
}
