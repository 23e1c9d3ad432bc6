/*
 * Keeps a saved chance of an impossible order and a count of shifts for the current place.
 * StartShift raises _needAppendProbability and GetImpossibleRecipeSignal lowers it; if it is still
 * up when the shift stops, the chance grows by one step. An upgrade that changes the impossible
 * menu puts the chance back to its default and starts the count over.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Progression;

/// <summary>Raises the chance of an impossible order after each shift without one, until the menu catches up.</summary>
public sealed class WorkShiftDifficultyController : Component
{
    [Inject] private readonly LevelRecipesSetup _levelRecipesSetup = null!;
    [Inject] private readonly SessionDataManager _sessionDataManager = null!;
    [Inject] private readonly UpgradeListener _upgradeListener = null!;
    [Inject] private readonly ISignalBusService _signalBus = null!;
    private CityDataModel _cityDataModel = null!;
    private List<Recipe> _impossibleRecipes = [];
    private bool _needAppendProbability;

    /// <summary>While true, nobody orders an impossible dish.</summary>
    public bool IsEasyDifficult { get; private set; }

    private int IdCity => _sessionDataManager.CurrentCitySetup.IdCity;

    private float Chance
    {
        get => _cityDataModel.GetTheProbabilityOfAnUnfulfilledOrder(IdCity);
        set => _cityDataModel.SetProbabilityOfAnUnfulfilledOrder(IdCity, value);
    }

    /// <summary>Whether the impossible menu has changed since the last call.</summary>
    public bool TryUpdateImpossibleRecipes()
    {
        var menu = _levelRecipesSetup.GetImpossibleRecipesByOpenedSpawners(_upgradeListener.OpenedDataInteractions);
        // Order matters here: the same recipes in another order count as a change.
        if (menu.SequenceEqual(_impossibleRecipes))
            return false;

        _impossibleRecipes = menu;
        return true;
    }

    protected override void OnCreate() => _cityDataModel = _cityDataModel.Resolve();

    protected override void OnEnable()
    {
        // If enabled in mid-shift, that shift adds no step, because its start was not seen.
        _needAppendProbability = false;
        _signalBus.Subscribe<StartWorkingShiftSignal>(_ => StartShift(), WhileEnabled);
        _signalBus.Subscribe<GetImpossibleRecipeSignal>(_ => _needAppendProbability = false, WhileEnabled);
        _signalBus.Subscribe<StopWorkingShiftSignal>(_ => StopShift(), WhileEnabled);
        _signalBus.Subscribe<UpgradeSaveDataNodeSignal>(_ => ResetIfMenuChanged(), WhileEnabled);
    }

    /// <summary>
    /// Records the menu to compare with, so that a later upgrade is not measured against the empty
    /// list.
    /// </summary>
    protected override void OnStart() => TryUpdateImpossibleRecipes();

    private void StartShift()
    {
        _needAppendProbability = true;
        _cityDataModel.AppendNumberOfWorkShifts(IdCity);
        // The running shift is already counted: with NumberEasyWorkShift at 3, counts 1 to 3 are
        // easy and 4 is not.
        IsEasyDifficult = _levelRecipesSetup.NumberEasyWorkShift >= _cityDataModel.GetNumberOfWorkShifts(IdCity);
        // Only a negative chance is replaced; a saved 0 stays.
        if (Chance < 0)
            Chance = _levelRecipesSetup.DefaultProbabilityOfAnUnfulfilledOrder;
    }

    private void StopShift()
    {
        if (!_needAppendProbability)
            return;

        // Lowered at once, because StopWorkingShiftSignal can repeat while the last clients leave,
        // and a shift may add only one step.
        _needAppendProbability = false;
        // From 0.3, a step of 0.1 under a maximum of 0.35 gives 0.35.
        Chance = Math.Min(
            Chance + _levelRecipesSetup.AppendProbabilityOfAnUnfulfilledOrder,
            _levelRecipesSetup.MaxProbabilityOfAnUnfulfilledOrder);
    }

    private void ResetIfMenuChanged()
    {
        if (!TryUpdateImpossibleRecipes())
            return;

        // IsEasyDifficult itself changes only at the next StartShift.
        _cityDataModel.ResetNumberOfWorkShift(IdCity);
        Chance = _levelRecipesSetup.DefaultProbabilityOfAnUnfulfilledOrder;
    }
}
