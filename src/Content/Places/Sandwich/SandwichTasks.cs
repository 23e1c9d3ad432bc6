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
            .. Daily(serve: (8, 15), shifts: (1, 15), tables: (6, 12), floor: (4, 10)),
            Use(TaskTerms.UseBoard, food.TomatoSlices, place.WorkPlaces.Board, target: 6, reward: 10),
            Fetch(TaskTerms.FetchHam, food.Ham, target: 10, reward: 8),
            Fetch(TaskTerms.FetchCheese, food.Cheese, target: 12, reward: 8),
            Fetch(TaskTerms.FetchJuice, food.Juice, target: 8, reward: 10),
            Fetch(TaskTerms.FirstAvocados, food.Avocado, target: 3, reward: 40, once: true),
            Walk(target: 300, reward: 8),
        ];
    }
}
