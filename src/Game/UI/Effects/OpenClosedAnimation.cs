/*
 * Turns one part to its open angle when a collider owned by a player worker enters the trigger,
 * and to its closed angle when one exits. Both ways end in TurnTo, so the latest crossing decides
 * where the part comes to rest.
 */
using BistroLane.Engine.Physics;
using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.UI.Effects;

/// <summary>Swings a part open as the player comes near and shut as the player goes. Nobody else opens it.</summary>
public sealed class OpenClosedAnimation : Component, ITriggerListener
{
    public required SceneObject OpenedPart { get; init; }

    public required Vector3 ClosedAngle { get; init; }

    public required Vector3 OpenedAngle { get; init; }

    public float OpenedDuration { get; init; } = 0.4f;

    public float ClosedDuration { get; init; } = 0.6f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.TryGet<PlayerWorker>() is not null)
            PlayOpenedAnimation();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.TryGet<PlayerWorker>() is not null)
            PlayClosedAnimation();
    }

    private void PlayOpenedAnimation() => TurnTo(OpenedAngle, OpenedDuration);

    private void PlayClosedAnimation() => TurnTo(ClosedAngle, ClosedDuration);

    private void TurnTo(Vector3 angle, float seconds)
    {
        // Entering and leaving quickly would otherwise leave two tweens pulling the same rotation
        // towards different angles.
        OpenedPart.KillTweens();
        OpenedPart.TweenLocalRotation(Angles.Euler(angle), seconds);
    }
}
