using BistroLane.Content.Food;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Places;

/// <summary>Kinds of task that every place words alike.</summary>
public static class Tasks
{
    public static UseIngredientTaskSetup Fetch(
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
