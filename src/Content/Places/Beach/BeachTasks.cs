/*
 * Lists the beach's tasks from the foods and workplaces of the place it is given, so both must
 * exist before Build is called.
 */
using BistroLane.Content.Text;
using BistroLane.Game.Progression;
using static BistroLane.Content.Places.Tasks;

namespace BistroLane.Content.Places.Beach;

/// <summary>As at the deli, each level asks for as much again as the first, and pays as much again.</summary>
internal static class BeachTasks
{
    public static IReadOnlyList<TaskBaseSetup> Build(BeachPlace place)
    {
        // Pay differs by food: 12 tortillas earn 10, while 8 coconuts, whose box has to be opened
        // first, earn 12. The shrimp task is marked once, and pays 45 for only 3.
        var food = place.Food;
        return
        [
            .. Daily(serve: (10, 18), shifts: (1, 18), tables: (8, 14), floor: (5, 12)),
            Use(TaskTerms.UseGrill, food.GrilledFish, place.WorkPlaces.Grill, target: 6, reward: 12),
            Use(TaskTerms.UseBoard, food.PineappleChunks, place.WorkPlaces.Board, target: 6, reward: 12),
            Fetch(BeachTerms.FetchTortillas, food.Tortilla, target: 12, reward: 10),
            Fetch(BeachTerms.FetchLimes, food.Lime, target: 10, reward: 10),
            Fetch(BeachTerms.FetchCoconuts, food.Coconut, target: 8, reward: 12),
            Fetch(BeachTerms.FirstShrimp, food.Shrimp, target: 3, reward: 45, once: true),
            Walk(target: 350, reward: 10),
        ];
    }
}
