/*
 * Receives the pause changes that PauseController sends to its subscribers.
 */
namespace BistroLane.Game.Data;

public interface IPauseHandler
{
    void SetPause(bool isPaused);
}
