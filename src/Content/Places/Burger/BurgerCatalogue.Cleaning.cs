using BistroLane.Content.Food.Looks;
using BistroLane.Content.Furniture.WorkPlaces;
using BistroLane.Content.Screens.Kit;
using BistroLane.Game.Config;
using static BistroLane.Content.Places.Burger.BurgerPlan;

namespace BistroLane.Content.Places.Burger;

/// <summary>
/// The cleaning ladder. The broom comes with the stand; one sign after another by the desk sells the vacuum
/// cleaner, the robot and a floor that stays spotless, each showing what it sells.
/// </summary>
public sealed partial class BurgerCatalogue
{
    public SaveDataNode CleaningLevel { get; private set; } = null!;

    private void SellCleaning(DataUpgradeNode vacuumAfter, DataUpgradeNode robotAfter, DataUpgradeNode spotlessAfter)
    {
        var vacuum = Sign("Vacuum", Cleaning.Vacuum.Icon, CleaningSign);
        CleaningLevel = vacuum.Thing;
        var robot = Sign("Robot", Picture(() => HousekeepingModels.RobotBody(Look)), CleaningSign, CleaningLevel);
        var spotless = Sign("Spotless", Icons.Spotless, CleaningSign, CleaningLevel);

        var hasVacuum = Sell(vacuum, price: 80, points: 3, vacuumAfter);
        var hasRobot = Sell(robot, price: 170, points: 4, hasVacuum, robotAfter);
        Sell(spotless, price: 235, points: 4, hasRobot, spotlessAfter);
    }
}
