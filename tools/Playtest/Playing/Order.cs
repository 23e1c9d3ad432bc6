/*
 * Records which dish a waiting client wants and where, so that play can later check through IsOpen
 * whether that still holds.
 */
using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;

namespace BistroLane.Playtest.Playing;

/// <summary>What a client is waiting for, and where.</summary>
internal sealed record Order(BaseInteraction Place, IServiceable Client, Recipe Dish)
{
    public bool IsOpen => Client.IsWaitCompleteRecipe && Client.CurrentRecipe == Dish;

    public IEnumerable<ResourceType> Kinds => Dish.Rows.Select(row => row.ResourceType);

    /// <summary>
    /// Gives null for no client, one not waiting, or one without a recipe.
    /// </summary>
    public static Order? At(BaseInteraction place, IServiceable? client) =>
        client is { IsWaitCompleteRecipe: true, CurrentRecipe: { } dish } waiting
            ? new Order(place, waiting, dish)
            : null;
}
