using BistroLane.Content.Text;
using BistroLane.Game.Progression;
using static BistroLane.Content.Places.Tasks;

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
            .. Daily(serve: (10, 18), shifts: (1, 18), tables: (8, 14), floor: (5, 12)),
            Use(TaskTerms.UseGrill, food.GrilledPatty, place.WorkPlaces.Grill, target: 8, reward: 12),
            Fetch(BurgerTerms.FetchBuns, food.Bun, target: 12, reward: 10),
            Fetch(BurgerTerms.FetchPatties, food.Patty, target: 12, reward: 10),
            Fetch(BurgerTerms.FetchSoda, food.Soda, target: 8, reward: 12),
            Fetch(BurgerTerms.FirstBacon, food.Bacon, target: 3, reward: 50, once: true),
            Walk(target: 350, reward: 10),
        ];
    }
}
