using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.Interactions.MiniGames;

public abstract class BaseMiniGame : Component
{
    public abstract event Action<Worker>? MiniGameFinished;

    public abstract event Action<Worker>? MiniGameExit;

    public bool GameIsStarted { get; protected set; }

    public bool CanPlayMiniGame { get; protected set; } = true;
}
