using BistroLane.Game.Characters.Clients;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.Hud;

namespace BistroLane.Game.Characters.Staff;

/// <summary>
/// Picks the order to make: the first of the most urgent, never the one picked last. When urgency is split between
/// two orders, or the dish already lies made, it keeps what it had.
/// </summary>
public sealed class ChangeDesiredResourceState(ITargetMover targetMover, ResourceFinder resourceFinder)
    : MoveToTargetState(targetMover)
{
    [Inject] private readonly OrdersViewController _ordersViewController = null!;
    private Choice? _previousOrderView;

    /// <summary>Where a finished dish may lie already, so that it is not made twice.</summary>
    public IReadOnlyList<IInventoryViewable> InventoriesWithExclusions { get; init; } = [];

    public void TryChangeDesiredRecipe()
    {
        var orders = _ordersViewController.Orders;
        var (wait, priority) = (float.PositiveInfinity, float.PositiveInfinity);
        foreach (var order in orders)
        {
            if (!IsCandidate(order))
                continue;

            wait = MathF.Min(wait, order.ClientController.GetPercentWait());
            priority = MathF.Min(priority, order.ClientController.CurrentMoodScale!.Priority);
        }

        OrderView? chosen = null;
        foreach (var order in orders)
        {
            var client = order.ClientController;
            if (IsCandidate(order) && client.GetPercentWait() == wait && client.CurrentMoodScale!.Priority == priority)
            {
                chosen = order;
                break;
            }
        }

        if (chosen is null || LiesMade(chosen.Recipe))
            return;

        _previousOrderView = new Choice(chosen, chosen.ClientController, chosen.Recipe);
        resourceFinder.ChangeDesiredRecipe(chosen.Recipe);
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        var bus = Core.Instance.SignalBusService;
        bus.Subscribe<MainUICreateOrderSignal>(_ => TryChangeDesiredRecipe(), WhileEnabled);
        bus.Subscribe<MainUIRemoveOrderSignal>(_ => OnOrderRemoved(), WhileEnabled);
        foreach (var holder in InventoriesWithExclusions)
            holder.Inventory.WhenChanged(_ => TryChangeDesiredRecipe(), WhileEnabled);
        TryChangeDesiredRecipe();
    }

    // The removed order is still listed while it shrinks away.
    private void OnOrderRemoved()
    {
        if (_ordersViewController.Orders.Count == 1)
            _previousOrderView = null;
        else if (_ordersViewController.Orders.Count > 1)
            TryChangeDesiredRecipe();
    }

    // A client without a mood has none to compare, one served or gone wants nothing, and the desk is the cook's. An
    // order that nothing here can supply would hold the choice, as an urgent one, and be given up at once.
    private bool IsCandidate(OrderView order)
    {
        var client = order.ClientController;
        return _previousOrderView?.Is(order) != true
            && client.CurrentMoodScale is not null
            && client.IsWaitCompleteRecipe
            && client.CurrentRecipe == order.Recipe
            && client.ClientPlacement == ClientPlacement.Table
            && resourceFinder.CanSupply(order.Recipe);
    }

    private bool LiesMade(Recipe recipe)
    {
        foreach (var holder in InventoriesWithExclusions)
        {
            if (MechanicsController.CheckCompleteRecipeForWaiter(recipe, holder.Inventory.Items))
                return true;
        }

        return false;
    }

    /// <summary>Order icons are pooled, so one may stand for another order by the time it is asked about.</summary>
    private readonly record struct Choice(OrderView View, ClientController Client, Recipe Recipe)
    {
        public bool Is(OrderView order) => order == View && order.ClientController == Client && order.Recipe == Recipe;
    }
}
