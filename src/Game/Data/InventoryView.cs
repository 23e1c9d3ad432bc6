using BistroLane.Engine.UI;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions.Dishes;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Data;

/// <summary>Shows a stack as a dish of the current place.</summary>
public sealed class InventoryView : Component
{
    [Inject] private readonly PrefabContainer _prefabContainer = null!;
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;

    private RecipeCreatorController? _recipeCreator;

    public Label? TextResourceCount { get; init; }

    /// <summary>Cleared just before a change, it makes that one change show without a punch.</summary>
    public bool NeedAnimate { get; set; } = true;

    /// <param name="inventoryIngredients">What is held, which decides whether there is a dish at all.</param>
    /// <param name="changedIngredients">What to show, which lags behind while items are in the air.</param>
    public void UpdateView(IngredientMap inventoryIngredients, IngredientMap changedIngredients)
    {
        if (!inventoryIngredients.Values.Any(count => count > 0))
        {
            Reset();
            return;
        }

        if (_recipeCreator is null)
        {
            _recipeCreator = TakeDish();
            _recipeCreator.Initialize(changedIngredients, NeedAnimate);
        }
        else
        {
            _recipeCreator.UpdateView(changedIngredients, NeedAnimate);
        }

        NeedAnimate = true;
        _recipeCreator.Owner.LocalPosition = Vector3.Zero;
    }

    public void UpdateTextResource(string text) => TextResourceCount?.Text = text;

    public void Reset()
    {
        if (_recipeCreator is not { } dish)
            return;

        _recipeCreator = null;
        dish.ResetCreator();
        Pool.Return(dish);
    }

    /// <summary>Hides the dish or shows it again, as it is.</summary>
    public void SetViewRecipe(bool isView) => _recipeCreator?.Owner.Scaled(isView ? 1 : 0);

    private RecipeCreatorController TakeDish()
    {
        var place = _sessionDataManager.CurrentCitySetup;
        var template = _prefabContainer.GetRecipeCreator(place.IdCity);
        ContentException.Require(template is not null, place.CityName, "the place has no dish models");
        return Pool.Take(template, Owner, Owner.Position, Owner.Rotation);
    }
}
