using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Game.Progression;
using static BistroLane.Content.Places.Tasks;

namespace BistroLane.Content.Places.Sandwich;

/// <summary>
/// Each level asks for as much again as the first and pays as much again, so that what a place's stay earns
/// carries its pass most of the way.
/// </summary>
internal static class SandwichTasks
{
    public static IReadOnlyList<TaskBaseSetup> Build(SandwichPlace place)
    {
        var food = place.Food;
        return
        [
            new ServiceClientsTaskSetup
            {
                TextKey = TaskTerms.ServeClients, IconTask = Icons.Client, StartValueTask = 8, StartValueReward = 15,
            },
            new TurnsCompleteTaskSetup
            {
                TextKey = TaskTerms.FinishShifts, IconTask = Icons.Clock, StartValueTask = 1, StartValueReward = 15,
            },
            new ClearClientTableTaskSetup
            {
                TextKey = TaskTerms.ClearTables, IconTask = Icons.Broom, StartValueTask = 6, StartValueReward = 12,
            },
            new ClearFloorTaskSetup
            {
                TextKey = CleaningTerms.SweepFloor, IconTask = Icons.Spotless, StartValueTask = 4, StartValueReward = 10,
            },
            new UseWorkPlaceTaskSetup
            {
                TextKey = TaskTerms.UseBoard,
                IconTask = food.TomatoSlices.Look.Icon,
                StartValueTask = 6,
                StartValueReward = 10,
                BaseInteractionSetup = place.WorkPlaces.Board,
            },
            Fetch(TaskTerms.FetchHam, food.Ham, target: 10, reward: 8),
            Fetch(TaskTerms.FetchCheese, food.Cheese, target: 12, reward: 8),
            Fetch(TaskTerms.FetchJuice, food.Juice, target: 8, reward: 10),
            Fetch(TaskTerms.FirstAvocados, food.Avocado, target: 3, reward: 40, once: true),
            new MakeStepsTaskSetup
            {
                TextKey = TaskTerms.Walk, IconTask = Icons.Steps, StartValueTask = 300, StartValueReward = 8,
            },
        ];
    }
}
