/*
 * Turns the profits of the recipes that the opened spawners allow into a price range on a label.
 * The range is worked out afresh on enable, on start and whenever the upgrade listener reports an
 * added item.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Config;
using BistroLane.Game.Progression;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Hud;

/// <summary>Shows the least and the most that a client at a table may pay for a dish.</summary>
public sealed class IncomeShower : Component
{
    [Inject] private readonly ClientSetup _clientSetup = null!;
    [Inject] private readonly UpgradeListener _upgradeListener = null!;
    [Inject] private readonly LevelRecipesSetup _levelRecipesSetup = null!;

    public required Label IncomeText { get; init; }

    public void UpdateView()
    {
        var opened = _upgradeListener.OpenedDataInteractions;
        var profits = _levelRecipesSetup.GetBaseRecipeByOpenedSpawners(opened)
            .Concat(_levelRecipesSetup.GetSecondaryBaseRecipeByOpenedSpawners(opened))
            .Select(recipe => recipe.ProfitRecipe)
            .ToList();
        // Min and Max throw on an empty list of numbers, so having no recipes must be answered
        // first.
        if (profits.Count == 0)
        {
            IncomeText.Text = "0$";
            return;
        }

        var moods = _clientSetup.GetClientWaitingTime(ClientPlacement.Table)!.MoodScales;
        // With coefficients from 0.5 to 1.5, profits from 10 to 40 and an upgrade coefficient of
        // 2, the ends are 7 and 62.
        var least = Payment(moods.Min(mood => mood.Coefficient), profits.Min());
        var most = Payment(moods.Max(mood => mood.Coefficient), profits.Max());
        IncomeText.Text = $"{least} - {most}$";
    }

    protected override void OnEnable()
    {
        _upgradeListener.ItemAdded += OnOpened;
        UpdateView();
    }

    // By now the boxes have set their prices.
    protected override void OnStart() => UpdateView();

    protected override void OnDisable() => _upgradeListener.ItemAdded -= OnOpened;

    private void OnOpened(SaveDataNode node) => UpdateView();

    /// <summary>
    /// The upgrade coefficient is added after the multiplication, so mood does not scale it.
    /// </summary>
    private string Payment(float mood, double profit) =>
        TextUtils.FormatShort((float)(mood * profit + _upgradeListener.CoefficientFromUpgrade));
}
