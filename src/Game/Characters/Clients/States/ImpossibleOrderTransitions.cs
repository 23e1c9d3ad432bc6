using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;
using BistroLane.Game.Utilities;
using R3;

namespace BistroLane.Game.Characters.Clients.States;

/// <summary>Rolls once, on arrival, whether this client asks for what the place cannot make yet.</summary>
public sealed class CanOrderAnImpossibleRecipe : Transition
{
    [Inject] private readonly WorkShiftDifficultyController _workShiftDifficultyController = null!;
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;
    [Inject] private readonly LevelRecipesSetup _levelRecipesSetup = null!;
    [Inject] private readonly UpgradeListener _upgradeListener = null!;
    private CityDataModel? _cityDataModel;

    protected override void OnActivate()
    {
        _cityDataModel ??= _cityDataModel.Resolve();
        if (_workShiftDifficultyController.IsEasyDifficult
            || _levelRecipesSetup.GetImpossibleRecipesByOpenedSpawners(_upgradeListener.OpenedDataInteractions).Count < 1)
        {
            return;
        }

        // Never set, the chance is negative, which never hits.
        var chance = _cityDataModel.GetTheProbabilityOfAnUnfulfilledOrder(_sessionDataManager.CurrentCitySetup.IdCity);
        ReportIf(PercentChance.Hits(chance));
    }
}

/// <summary>Reports once the client has a wish, and at every new one.</summary>
public sealed class ImpossibleRecipeSelectedTransition(ImpossibleRecipeSelector impossibleRecipeSelector) : Transition
{
    protected override void OnActivate() => impossibleRecipeSelector.ImpossibleRecipe
        .Subscribe(recipe => ReportIf(recipe is not null))
        .EndWith(WhileActive);
}
