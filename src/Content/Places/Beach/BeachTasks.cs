using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Game.Progression;
using static BistroLane.Content.Places.Tasks;

namespace BistroLane.Content.Places.Beach;

/// <summary>As at the deli, each level asks for as much again as the first, and pays as much again.</summary>
internal static class BeachTasks
{
    public static IReadOnlyList<TaskBaseSetup> Build(BeachPlace place)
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
                TextKey = BeachTerms.UseGrill,
                IconTask = food.GrilledFish.Look.Icon,
                StartValueTask = 6,
                StartValueReward = 12,
                BaseInteractionSetup = place.WorkPlaces.Grill,
            },
            new UseWorkPlaceTaskSetup
            {
                TextKey = TaskTerms.UseBoard,
                IconTask = food.PineappleChunks.Look.Icon,
                StartValueTask = 6,
                StartValueReward = 12,
                BaseInteractionSetup = place.WorkPlaces.Board,
            },
            Fetch(BeachTerms.FetchTortillas, food.Tortilla, target: 12, reward: 10),
            Fetch(BeachTerms.FetchLimes, food.Lime, target: 10, reward: 10),
            Fetch(BeachTerms.FetchCoconuts, food.Coconut, target: 8, reward: 12),
            Fetch(BeachTerms.FirstShrimp, food.Shrimp, target: 3, reward: 45, once: true),
            new MakeStepsTaskSetup
            {
                TextKey = TaskTerms.Walk, IconTask = Icons.Steps, StartValueTask = 350, StartValueReward = 10,
            },
        ];
    }
}
