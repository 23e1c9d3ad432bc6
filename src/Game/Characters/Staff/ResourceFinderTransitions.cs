/*
 * Turns the events of ResourceFinder into transitions by handing EventTransition a way to hook its
 * report up and a way to unhook it.
 */
using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Game.Characters.Staff;

/// <summary>
/// Raised before the search for the new dish, so ResourcePosition may still belong to the last one.
/// </summary>
public sealed class ChangedDesiredRecipeTransition(ResourceFinder finder)
    : EventTransition(report => finder.ChangedDesiredRecipe += report, report => finder.ChangedDesiredRecipe -= report);

/// <summary>Also holds when the dish is whole already as the state is entered.</summary>
public sealed class ResourceFinderCompletedTransition(ResourceFinder finder)
    : EventTransition(report => finder.CompletedRecipe += report, report => finder.CompletedRecipe -= report)
{
    /// <summary>
    /// The event may have been raised before this visit, so the hands are checked themselves; with
    /// no dish chosen this is false.
    /// </summary>
    protected override bool HoldsAlready => finder.RecipeCompleted();
}

public sealed class ResourceFinderDesiredResourceIsNullTransition(ResourceFinder finder)
    : EventTransition(report => finder.DesiredRecipeIsNull += report, report => finder.DesiredRecipeIsNull -= report);

public sealed class ResourceFinderCantGetIngredientForRecipeTransition(ResourceFinder finder) : EventTransition(
    report => finder.CantGetIngredientForRecipe += report,
    report => finder.CantGetIngredientForRecipe -= report)
{
    public override bool GivesUp => true;
}

/// <summary>
/// Stays silent when the next ingredient lies at the same stand point as the last.
/// </summary>
public sealed class ResourcePositionChangedTransition(ResourceFinder finder) : EventTransition(
    report => finder.ResourcePositionChanged += report,
    report => finder.ResourcePositionChanged -= report);
