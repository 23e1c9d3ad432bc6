using BistroLane.Game.Config;

namespace BistroLane.Game.Characters.Clients;

public sealed class ClientController : Component
{
    /// <summary>Called when the client leaves without having found a place.</summary>
    public Action? RecipeFailed { get; set; }

    public Recipe? CurrentRecipe { get; private set; }

    public MoodScale? CurrentMoodScale { get; private set; }

    public float GetPercentWait() => 1;
}
