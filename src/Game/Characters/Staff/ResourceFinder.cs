using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;

namespace BistroLane.Game.Characters.Staff;

/// <summary>For the dish being made, finds where its next missing ingredient lies, and tells when it is whole.</summary>
public sealed class ResourceFinder : Component
{
    private Lifetime _search = Lifetime.Over;
    private bool _needStartFinder;

    public event Action? ResourcePositionChanged;

    public event Action? CompletedRecipe;

    public event Action? ChangedDesiredRecipe;

    public event Action? DesiredRecipeIsNull;

    public event Action? CantGetIngredientForRecipe;

    /// <summary>Where to fetch from. The first that has an ingredient is the one chosen.</summary>
    public required IReadOnlyList<BaseInteraction> Interactions { get; init; }

    /// <summary>Whose hands are watched.</summary>
    public required IInventoryViewable InventoryViewable { get; init; }

    public Recipe? DesiredRecipe { get; private set; }

    /// <summary>The stand point of the place found last.</summary>
    public SceneObject? ResourcePosition { get; private set; }

    public void ChangeDesiredRecipe(Recipe? recipe)
    {
        DesiredRecipe = recipe;
        if (recipe is null)
        {
            DesiredRecipeIsNull?.Invoke();
            return;
        }

        ChangedDesiredRecipe?.Invoke();
        Search();
    }

    public bool RecipeCompleted() =>
        DesiredRecipe is { } recipe
        && MechanicsController.DoesRecipeExistWithIngredientsForWaiter([recipe], InventoryViewable.Inventory.Items);

    public void CompleteRecipe() => CompletedRecipe?.Invoke();

    /// <summary>Whether every ingredient of the dish lies somewhere to be fetched, whatever is carried now.</summary>
    public bool CanSupply(Recipe recipe)
    {
        foreach (var (kind, count) in recipe.Rows)
        {
            if (!Holds(kind, count))
                return false;
        }

        return true;

        bool Holds(ResourceType kind, int count)
        {
            foreach (var zone in Interactions)
            {
                var items = zone.Inventory.Items;
                if (items.Count == 1 && items.GetValueOrDefault(kind) >= count && zone.Owner.IsActiveInHierarchy)
                    return true;
            }

            return false;
        }
    }

    protected override void OnEnable()
    {
        InventoryViewable.Inventory.WhenChanged(OnChangeResource, WhileEnabled);
        foreach (var zone in Interactions)
            zone.Inventory.WhenChanged(OnChangeResource, WhileEnabled);
    }

    protected override void OnDisable() => _search.End();

    // A box's stand-in fits no dish: what it stands for is on its way, and is looked at once it has landed.
    private void OnChangeResource(IngredientMap _)
    {
        if (_needStartFinder && !InventoryViewable.Inventory.HasPlaceholder)
            Search();
    }

    // Looking is cheap, so it is done at once; only the next look waits for a frame, as changes come in bursts.
    private void Search()
    {
        _needStartFinder = false;
        _search.End();
        _search = new Lifetime();
        Look();
        Time.Real.After(0, () => _needStartFinder = true, _search);
    }

    private void Look()
    {
        if (DesiredRecipe is not { } recipe)
            return;

        if (RecipeCompleted())
        {
            CompleteRecipe();
            return;
        }

        var hands = InventoryViewable.Inventory;
        var lacksAny = false;
        foreach (var (kind, count) in recipe.Rows)
        {
            if (hands.Items.ContainsKey(kind))
                continue;

            lacksAny = true;
            if (SourceOf(recipe, kind, count) is not { } source)
            {
                CantGetIngredientForRecipe?.Invoke();
                continue;
            }

            if (source.AiPosition != ResourcePosition)
            {
                ResourcePosition = source.AiPosition;
                ResourcePositionChanged?.Invoke();
            }

            return;
        }

        // Hands that hold every kind but are still not the dish hold too much, and nothing fetched would mend that.
        if (!lacksAny)
            CantGetIngredientForRecipe?.Invoke();
    }

    private BaseInteraction? SourceOf(Recipe recipe, ResourceType kind, int count)
    {
        foreach (var zone in Interactions)
        {
            var items = zone.Inventory.Items;
            if (items.Count == 1 && items.GetValueOrDefault(kind) >= count && zone.Owner.IsActiveInHierarchy
                && MechanicsController.CanPlayerTakeResource([recipe], InventoryViewable.Inventory, kind))
            {
                return zone;
            }
        }

        return null;
    }
}
