using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Game.Characters.Clients.States;

public sealed class ActivateWaitCompleteRecipeTransition(IServiceable client) : EventTransition(
    report => client.ActivatedWaitCompleteRecipe += report, report => client.ActivatedWaitCompleteRecipe -= report);

public sealed class RecipeCompletedTransition(IWaitingRecipe client)
    : EventTransition(report => client.RecipeCompleted += report, report => client.RecipeCompleted -= report)
{
    private readonly IWaitingRecipe _client = client;

    /// <summary>A tutorial waits on its client's dish, and only the player can serve it.</summary>
    public override bool AlwaysComes => _client.NeverLosesPatience;

    protected override bool HoldsAlready => _client.RecipeState == RecipeState.Complete;
}

public sealed class RecipeNotCompletedTransition(IWaitingRecipe client)
    : EventTransition(report => client.RecipeFailed += report, report => client.RecipeFailed -= report);

/// <summary>One answer of the two that the state gives as it is entered. With the other an exit too, one comes.</summary>
public sealed class RecipeWasChanged(TryGetNextRecipeSitting state)
    : EventTransition(report => state.RecipeWasChanged += report, report => state.RecipeWasChanged -= report)
{
    private readonly TryGetNextRecipeSitting _state = state;

    public override bool AlwaysComes => _state.Transitions.Exists(static exit => exit is RecipeWasNotChanged);
}

public sealed class RecipeWasNotChanged(TryGetNextRecipeSitting state)
    : EventTransition(report => state.RecipeWasNotChanged += report, report => state.RecipeWasNotChanged -= report)
{
    private readonly TryGetNextRecipeSitting _state = state;

    public override bool AlwaysComes => _state.Transitions.Exists(static exit => exit is RecipeWasChanged);
}
