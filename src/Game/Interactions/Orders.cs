using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Progression;

namespace BistroLane.Game.Interactions;

/// <summary>What a table and a cash desk both ask about their client's order.</summary>
internal static class Orders
{
    /// <summary>Whether the worker carries just the kinds of the open order, whatever the counts.</summary>
    public static bool WaitsFor(this IServiceable? client, Worker worker) =>
        client is { IsWaitCompleteRecipe: true, CurrentRecipe: { } recipe }
        && recipe.Rows.Count == worker.Inventory.Items.Count
        && MechanicsController.CheckResource(recipe, worker.Inventory.Items);

    /// <summary>Whether the player brings food to a client who waits for something else.</summary>
    public static bool IsNotTheOrderOf(this Worker worker, IServiceable? client) =>
        worker is PlayerWorker
        && client is { IsWaitCompleteRecipe: true }
        && !worker.Inventory.IsEmpty
        && !worker.Inventory.Items.ContainsKey(ResourceType.Placeholder)
        && !client.WaitsFor(worker);

    /// <summary>Rounded up as the screen rounds it, so the wallet never shows more than it can spend.</summary>
    public static double Bill(this IServiceable client, float bonus = 0)
    {
        var amount = (client.CurrentRecipe?.ProfitRecipe ?? 0) * (client.CurrentMoodScale?.Coefficient ?? 0) + bonus;

        // Single precision would otherwise make 10 times 1.2 come to 13.
        return Math.Ceiling(Math.Round(amount, 3));
    }
}
