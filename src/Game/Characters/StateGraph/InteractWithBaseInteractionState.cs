using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.Characters.StateGraph;

/// <summary>Lets a worker's use of a work place advance, and turns the worker towards its stand point.</summary>
public sealed class InteractWithBaseInteractionState(IInteractive interactive, SceneObject transformToRotate) : State
{
    private const float RadiansASecond = 5;

    protected override void OnEnter() => interactive.ActiveInteraction();

    protected override void FrameTick()
    {
        if (interactive.GetFirstBaseInteraction() is not { } zone)
            return;

        // From the stand point itself there is no way towards it, and it is the work place that must be faced.
        var way = (zone.AiPosition.Position - transformToRotate.Position).Flat;
        if (way.Length() < 0.15f)
            way = (zone.Owner.Position - transformToRotate.Position).Flat;
        transformToRotate.TurnTowards(way, float.RadiansToDegrees(RadiansASecond) * Time.Delta);
    }

    protected override void OnExit() => interactive.DeActiveInteraction();
}
