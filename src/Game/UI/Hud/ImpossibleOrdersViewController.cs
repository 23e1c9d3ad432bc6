/*
 * Keeps a ticket on screen for each recipe announced as impossible, from the signal that adds it
 * to the one that removes it.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.UI.Hud;

/// <summary>The strip of dishes that clients ask for and the place cannot make yet.</summary>
public sealed class ImpossibleOrdersViewController : OrderStrip
{
    [Inject] private readonly PrefabContainer _prefabContainer = null!;

    private readonly List<ImpossibleOrderView> _orders = [];

    protected override void OnEnable()
    {
        var bus = Core.Instance.SignalBusService;
        bus.Subscribe<SpawnUIOrderImpossibleRecipeSignal>(CreateOrder, WhileEnabled);
        bus.Subscribe<RemoveUIOrderImpossibleRecipeSignal>(RemoveOrder, WhileEnabled);
    }

    private void CreateOrder(SpawnUIOrderImpossibleRecipeSignal signal)
    {
        var order = GrowIn(_prefabContainer.ImpossibleOrderView!);
        order.Init(signal.ImpossibleRecipe);
        _orders.Add(order);
    }

    private void RemoveOrder(RemoveUIOrderImpossibleRecipeSignal signal)
    {
        // Picks the oldest ticket for the recipe, so two tickets of one recipe take two removals;
        // with none left the signal is ignored.
        if (_orders.Find(each => each.Recipe == signal.ImpossibleRecipe) is not { } order)
            return;

        // Leaves the list before it shrinks, so a second removal meanwhile finds the next ticket
        // and not this one.
        _orders.Remove(order);
        ShrinkOut(order);
    }
}
