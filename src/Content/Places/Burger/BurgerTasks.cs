using BistroLane.Content.Food;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Places.Burger;

/// <summary>
/// Each level asks for as much again as the first and pays as much again, so that what a place's stay earns
/// carries its pass most of the way.
/// </summary>
internal static class BurgerTasks
{
    public static IReadOnlyList<TaskBaseSetup> Build(BurgerPlace place)
    {
        var food = place.Food;
        return
        [
            new ServiceClientsTaskSetup
            {
                TextKey = TaskTerms.ServeClients, IconTask = Icons.Client, StartValueTask = 10, StartValueReward = 18,
            },
            new TurnsCompleteTaskSetup
            {
                TextKey = TaskTerms.FinishShifts, IconTask = Icons.Clock, StartValueTask = 1, StartValueReward = 18,
            },
            new ClearClientTableTaskSetup
            {
                TextKey = TaskTerms.ClearTables, IconTask = Icons.Broom, StartValueTask = 8, StartValueReward = 14,
            },
            new ClearFloorTaskSetup
            {
                TextKey = CleaningTerms.SweepFloor, IconTask = Icons.Spotless, StartValueTask = 5, StartValueReward = 12,
            },
            new UseWorkPlaceTaskSetup
            {
                TextKey = BurgerTerms.UseGrill,
                IconTask = food.GrilledPatty.Look.Icon,
                StartValueTask = 8,
                StartValueReward = 12,
                BaseInteractionSetup = place.WorkPlaces.Grill,
            },
            Fetch(BurgerTerms.FetchBuns, food.Bun, target: 12, reward: 10),
            Fetch(BurgerTerms.FetchPatties, food.Patty, target: 12, reward: 10),
            Fetch(BurgerTerms.FetchSoda, food.Soda, target: 8, reward: 12),
            Fetch(BurgerTerms.FirstBacon, food.Bacon, target: 3, reward: 50, once: true),
            new MakeStepsTaskSetup
            {
                TextKey = TaskTerms.Walk, IconTask = Icons.Steps, StartValueTask = 350, StartValueReward = 10,
            },
        ];
    }

    private static UseIngredientTaskSetup Fetch(
        string term, Ingredient food, float target, float reward, bool once = false) => new()
        {
            IsDisposable = once,
            TextKey = term,
            IconTask = food.Look.Icon,
            StartValueTask = target,
            StartValueReward = reward,
            ResourceTypes = [food.Kind],
        };
}
