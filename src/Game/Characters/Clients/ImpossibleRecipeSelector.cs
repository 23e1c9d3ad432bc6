using BistroLane.Game.Config;
using BistroLane.Game.Progression;
using R3;

namespace BistroLane.Game.Characters.Clients;

/// <summary>Which dish a client asks for that the place cannot make yet.</summary>
public sealed class ImpossibleRecipeSelector : Component
{
    [Inject] private readonly LevelRecipesSetup _levelRecipesSetup = null!;
    [Inject] private readonly UpgradeListener _upgradeListener = null!;
    private readonly ReactiveProperty<Recipe?> _impossibleRecipe = new();

    /// <summary>A new subscriber hears the present value first. Setting the same dish again tells nobody.</summary>
    public ReadOnlyReactiveProperty<Recipe?> ImpossibleRecipe => _impossibleRecipe;

    /// <summary>Draws from the dishes of the next box to buy. With none to draw from, the choice stays as it was.</summary>
    public void SelectImpossibleRecipe()
    {
        var candidates = LevelRecipesSetup.GetRecipesByOpenedData(
            _upgradeListener.OpenedDataInteractions, _levelRecipesSetup.ImpossibleRecipes);
        if (candidates.Count > 0)
            _impossibleRecipe.Value = Dice.Play.Pick(candidates);
    }

    // A pooled client comes back with no wish of its own.
    protected override void OnEnable() => _impossibleRecipe.Value = null;

    protected override void OnDestroy() => _impossibleRecipe.Dispose();
}
