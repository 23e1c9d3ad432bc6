using BistroLane.Game.Characters.StateGraph;

namespace BistroLane.Game.Characters.Clients.States;

public sealed class ActivateWaitCompleteRecipeTransition(IServiceable client) : EventTransition(
    report => client.ActivatedWaitCompleteRecipe += report, report => client.ActivatedWaitCompleteRecipe -= report);

public sealed class RecipeCompletedTransition(IWaitingRecipe client)
    : EventTransition(report => client.RecipeCompleted += report, report => client.RecipeCompleted -= report)
{
    private readonly IWaitingRecipe _client = client;

    protected override bool HoldsAlready => _client.RecipeState == RecipeState.Complete;
}

public sealed class RecipeNotCompletedTransition(IWaitingRecipe client)
    : EventTransition(report => client.RecipeFailed += report, report => client.RecipeFailed -= report);

public sealed class RecipeWasChanged(TryGetNextRecipeSitting state)
    : EventTransition(report => state.RecipeWasChanged += report, report => state.RecipeWasChanged -= report);

public sealed class RecipeWasNotChanged(TryGetNextRecipeSitting state)
    : EventTransition(report => state.RecipeWasNotChanged += report, report => state.RecipeWasNotChanged -= report);
