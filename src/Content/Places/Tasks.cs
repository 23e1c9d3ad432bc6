/*
 * Makes the task setups that places put in their task lists, filling in the wording, icon, first
 * target and first reward. Daily returns a group to be spread into the list, while Use, Fetch and
 * Walk each return a single task. Nothing is kept here: a place such as the deli passes its own
 * numbers, and each call makes new setups.
 */
using BistroLane.Content.Food;
using BistroLane.Content.Screens.Kit;
using BistroLane.Content.Text;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;

namespace BistroLane.Content.Places;

/// <summary>Kinds of task that every place words alike.</summary>
public static class Tasks
{
    /// <summary>Serving, shifts, tables and floor, which every place with staff and dirt asks for first.</summary>
    /// <param name="serve">Each as what the first level asks for, and what it pays.</param>
    public static IEnumerable<TaskBaseSetup> Daily(
        (float Target, float Reward) serve, (float Target, float Reward) shifts, (float Target, float Reward) tables,
        (float Target, float Reward) floor) =>
    [
        new ServiceClientsTaskSetup
        {
            // The pair is split into target and reward: the deli's serve of (8, 15) starts at 8
            // clients for a reward of 15. The other three tasks split theirs alike.
            TextKey = TaskTerms.ServeClients, IconTask = Icons.Client, StartValueTask = serve.Target,
            StartValueReward = serve.Reward,
        },
        new TurnsCompleteTaskSetup
        {
            TextKey = TaskTerms.FinishShifts, IconTask = Icons.Clock, StartValueTask = shifts.Target,
            StartValueReward = shifts.Reward,
        },
        new ClearClientTableTaskSetup
        {
            TextKey = TaskTerms.ClearTables, IconTask = Icons.Broom, StartValueTask = tables.Target,
            StartValueReward = tables.Reward,
        },
        new ClearFloorTaskSetup
        {
            TextKey = CleaningTerms.SweepFloor, IconTask = Icons.Spotless, StartValueTask = floor.Target,
            StartValueReward = floor.Reward,
        },
    ];

    /// <param name="made">Shows what the work place makes.</param>
    public static UseWorkPlaceTaskSetup Use(
        string term, Ingredient made, BaseInteractionSetup workPlace, float target, float reward) => new()
        {
            TextKey = term,
            IconTask = made.Look.Icon,
            StartValueTask = target,
            StartValueReward = reward,
            BaseInteractionSetup = workPlace,
        };

    /// <summary>
    /// Counts one ingredient, whose own icon stands for the task. Setting once marks the task as
    /// disposable, as the deli does for its first avocados, with a target of 3 and a reward of 40;
    /// left out, it is false.
    /// </summary>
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

    /// <summary>
    /// No ingredient is involved, so the icon is fixed.
    /// </summary>
    public static MakeStepsTaskSetup Walk(float target, float reward) =>
        new() { TextKey = TaskTerms.Walk, IconTask = Icons.Steps, StartValueTask = target, StartValueReward = reward };
}
