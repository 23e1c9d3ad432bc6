using BistroLane.Game.Config;

namespace BistroLane.Game.Interactions.Dishes;

/// <summary>Shows a set of ingredients as the first of a place's dish models that has a slot for each.</summary>
public sealed class RecipeCreatorController : Component
{
    private RecipeViewController? _shown;
    private ResourceType[]? _previousKinds;

    public required IReadOnlyList<RecipeViewController> RecipeViewControllers { get; init; }

    public void Initialize(IngredientMap ingredients, bool needAnimate)
    {
        ResetCreator();
        UpdateView(ingredients, needAnimate);
    }

    public void ResetCreator()
    {
        foreach (var model in RecipeViewControllers)
            Hide(model);
        (_shown, _previousKinds) = (null, null);
    }

    public void UpdateView(IngredientMap ingredients, bool needAnimate)
    {
        // A copy, because callers pass the same live map every time.
        var kinds = ingredients.Keys.ToArray();
        var fitting = RecipeViewControllers.FirstOrDefault(model => kinds.All(model.ResourceTypes.Contains));
        if (fitting is null)
        {
            _shown?.Reset();
            return;
        }

        if (_shown is not null && _shown != fitting)
            Hide(_shown);

        fitting.Owner.Active = true;
        fitting.Initialize(ingredients, needAnimate, _previousKinds);
        (_shown, _previousKinds) = (fitting, kinds);
    }

    protected override void OnDisable() => Owner.KillTweens();

    private static void Hide(RecipeViewController model)
    {
        model.Reset();
        model.Owner.Active = false;
    }
}
