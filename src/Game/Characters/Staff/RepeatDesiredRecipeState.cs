using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Config;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Game.Characters.Staff;

/// <summary>
/// Takes up again the dish chosen last, while a seated client still waits for it. The order choice never repeats
/// itself, so without this a lone order that was once given up would be left to the cook.
/// </summary>
public sealed class RepeatDesiredRecipeState(ResourceFinder resourceFinder) : State
{
    [Inject] private readonly OrdersViewController _ordersViewController = null!;

    protected override void OnEnter()
    {
        if (resourceFinder.DesiredRecipe is not { } recipe)
            return;

        foreach (var order in _ordersViewController.Orders)
        {
            var client = order.ClientController;
            var waits = client is { IsWaitCompleteRecipe: true, ClientPlacement: ClientPlacement.Table };
            if (waits && order.Recipe == recipe && client.CurrentRecipe == recipe)
            {
                resourceFinder.ChangeDesiredRecipe(recipe);
                return;
            }
        }
    }
}
