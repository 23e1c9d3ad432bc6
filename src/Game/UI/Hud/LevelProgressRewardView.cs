namespace BistroLane.Game.UI.Hud;

/// <summary>Marks a reward on the level's progress bar.</summary>
public abstract class LevelProgressRewardView : Component
{
    /// <summary>Celebrates that the reward has been reached.</summary>
    public abstract void Animate(float time, Action? onComplete = null);
}
