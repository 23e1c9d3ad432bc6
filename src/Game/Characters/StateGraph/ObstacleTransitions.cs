/*
 * Reports on an ObstacleFinder's trigger being occupied or clear, as whenBlocked chooses, at
 * activation and at each CountChanged.
 */
namespace BistroLane.Game.Characters.StateGraph;

public abstract class ObstacleTransition(ObstacleFinder finder, bool whenBlocked) : Transition
{
    protected sealed override void OnActivate()
    {
        // Whoever is inside already raises no new event, so look once first.
        Look();
        finder.CountChanged += Look;
        WhileActive.OnEnd(() => finder.CountChanged -= Look);
    }

    private void Look() => ReportIf(whenBlocked == (finder.Obstacles.Count > 0));
}

public sealed class ContainsObstacleTransition(ObstacleFinder finder) : ObstacleTransition(finder, whenBlocked: true);

public sealed class NotObstacleTransition(ObstacleFinder finder) : ObstacleTransition(finder, whenBlocked: false);
