namespace BistroLane.Game.Tutorials;

/// <summary>A scripted lesson that plays from a given step until it ends.</summary>
public abstract class TutorialBase
{
    public abstract Task RunAsync(int curStep);
}
