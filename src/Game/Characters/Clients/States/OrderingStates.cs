/*
 * Seats a client at the place its finder holds and, through `InteractionState`, opens its order
 * there. `WaitCompleteRecipe` does both in one state, while `SittingOnTableState` only seats.
 */
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Characters.Clients.States;

public sealed class SittingOnTableState(FreePlaceFinder finder, Seating seating) : State
{
    protected override void OnEnter() => seating.Settle(finder.FoundPlace);
}

/// <summary>Opens an order, unless one is open, and becomes the client of the table or desk.</summary>
public class InteractionState(IServiceable client, FreePlaceFinder finder) : State
{
    protected FreePlaceFinder Finder => finder;

    protected override void OnEnter()
    {
        // Any other place, or none found, ends here with no order opened.
        if (finder.FoundPlace is not (ClientTableInteraction or CashInteraction))
            return;

        // Entering again with an order open only sets `MainClient` again.
        if (!client.IsWaitCompleteRecipe)
            client.ActivateWaitCompleteRecipe();
        (finder.FoundPlace as ClientTableInteraction)?.MainClient = client;
        (finder.FoundPlace as CashInteraction)?.MainClient = client;
    }
}

/// <summary>Orders from the seat.</summary>
public sealed class WaitCompleteRecipe(IServiceable client, FreePlaceFinder finder, Seating seating)
    : InteractionState(client, finder)
{
    protected override void OnEnter()
    {
        // Seated first, so that the client is settled before its order opens.
        seating.Settle(Finder.FoundPlace);
        base.OnEnter();
    }
}
