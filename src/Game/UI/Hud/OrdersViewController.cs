/*
 * Adds a ticket for each order signalled and shrinks it away on the removal signal. A ticket on
 * its way out is in both collections until the shrink ends.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Hud;

/// <summary>The strip of orders that clients are waiting for.</summary>
public sealed class OrdersViewController : OrderStrip
{
    [Inject] private readonly PrefabContainer _prefabContainer = null!;

    private readonly List<OrderView> _orders = [];
    /// <summary>
    /// Marks tickets that are shrinking but still listed, so that a repeated removal cannot pick
    /// one again.
    /// </summary>
    private readonly HashSet<OrderView> _leaving = [];

    /// <summary>Oldest first. An order stays until it has shrunk away.</summary>
    public IReadOnlyList<OrderView> Orders => _orders;

    protected override void OnEnable()
    {
        var bus = Core.Instance.SignalBusService;
        bus.Subscribe<MainUICreateOrderSignal>(CreateOrder, WhileEnabled);
        bus.Subscribe<MainUIRemoveOrderSignal>(RemoveOrder, WhileEnabled);
    }

    private void CreateOrder(MainUICreateOrderSignal signal)
    {
        var order = GrowIn(_prefabContainer.OrderView!);
        order.Init(signal.ClientController);
        _orders.Add(order);
    }

    private void RemoveOrder(MainUIRemoveOrderSignal signal)
    {
        var client = signal.ClientController;
        // The recipe is compared with what the client wants now, so the signal must come before
        // the client's recipe changes.
        var order = _orders.Find(each =>
            each.ClientController == client && each.Recipe == client.CurrentRecipe && !_leaving.Contains(each));
        if (order is null)
            return;

        _leaving.Add(order);
        // Runs before the ticket returns to the pool, so a reused ticket is not still taken for a
        // leaving one.
        ShrinkOut(order, () =>
        {
            _leaving.Remove(order);
            _orders.Remove(order);
        });
    }
}
