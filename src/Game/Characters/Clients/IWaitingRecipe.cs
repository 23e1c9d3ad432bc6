namespace BistroLane.Game.Characters.Clients;

public enum RecipeState
{
    None = 0,
    Failed = 1,
    Complete = 2,
}

/// <summary>A client, as those who wait for the outcome of its order see it.</summary>
public interface IWaitingRecipe
{
    event Action? RecipeCompleted;

    /// <summary>Raised when a client leaves without having found a place.</summary>
    event Action? RecipeFailed;

    RecipeState RecipeState { get; }

    /// <summary>A tutorial's client, which waits for the player's dish as long as the tutorial does.</summary>
    bool NeverLosesPatience { get; }
}
