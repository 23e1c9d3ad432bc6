/*
 * Ends a client's stay by unlinking it from its place before marking that place free for
 * ClientSpawner to hand out again.
 */
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Characters.Clients.States;

/// <summary>Gets up and frees the table or desk. An order that still shows is lost.</summary>
public sealed class EndClientTableInteractionState(ClientController client, Seating seating) : State
{
    protected override void OnEnter()
    {
        switch (client.FreePlaceFinder.FoundPlace)
        {
            // Without a place there is nothing to release, so neither GetUp nor ResetView runs.
            case null:
                return;
            case ClientTableInteraction table:
                table.MainClient = null;
                table.IsFreePlace = true;
                break;
            case CashInteraction desk:
                desk.MainClient = null;
                desk.IsFreePlace = true;
                break;
        }

        seating.GetUp();
        client.ResetView();
    }
}
