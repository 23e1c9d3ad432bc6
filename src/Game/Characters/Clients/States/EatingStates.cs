using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Interactions;

namespace BistroLane.Game.Characters.Clients.States;

/// <summary>Shows the served dish for the visit.</summary>
public class EatState(ClientController client) : State
{
    protected ClientController Client => client;

    protected override void OnEnter() => client.UpdateResource(true);

    protected override void OnExit() => client.ResetView();
}

public class SittingAndEatState(ClientController client, Seating seating) : EatState(client)
{
    protected override void OnEnter()
    {
        base.OnEnter();
        seating.Settle(Client.FreePlaceFinder.FoundPlace);
    }
}

/// <summary>Pays at a table. A desk has taken its money already.</summary>
public sealed class SittingAndGiveMoneyToClientTable(ClientController client, Seating seating)
    : SittingAndEatState(client, seating)
{
    protected override void OnEnter()
    {
        base.OnEnter();
        Client.ResetView();
        (Client.FreePlaceFinder.FoundPlace as ClientTableInteraction)?.CompleteServiceClient();
    }
}

/// <summary>Decides on a second order, and raises one of its two events.</summary>
public sealed class TryGetNextRecipeSitting(ClientController client, Seating seating)
    : SittingAndEatState(client, seating)
{
    public event Action? RecipeWasChanged;

    public event Action? RecipeWasNotChanged;

    protected override void OnEnter()
    {
        base.OnEnter();
        Client.ResetView();
        (Client.TryChangeRecipe() ? RecipeWasChanged : RecipeWasNotChanged)?.Invoke();
    }
}
