using BistroLane.Game.Config;

namespace BistroLane.Game.Characters.Clients;

/// <summary>A client, as the table or desk that serves it sees it.</summary>
public interface IServiceable
{
    event Action? ActivatedWaitCompleteRecipe;

    /// <summary>The dish ordered last.</summary>
    Recipe? CurrentRecipe { get; }

    MoodScale? CurrentMoodScale { get; }

    /// <summary>True while an order is open.</summary>
    bool IsWaitCompleteRecipe { get; }

    ClientPlacement ClientPlacement { get; }

    /// <summary>Opens an order.</summary>
    void ActivateWaitCompleteRecipe();

    /// <summary>Asks whether the client would like something more.</summary>
    bool TryChangeRecipe();

    /// <summary>Hands the order over.</summary>
    void CompleteRecipe();
}
