namespace BistroLane.Game.Interactions;

/// <summary>Marks an area as having a view of its own. The camera stays with the player all the same.</summary>
public sealed class ChangeCameraFollowInteraction : BaseInteraction<BaseInteractionSetup>
{
    public required SceneObject NewCameraFollowTarget { get; init; }
}
