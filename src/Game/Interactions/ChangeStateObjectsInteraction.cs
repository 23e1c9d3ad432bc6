/*
 * Two lists of scene objects are kept in opposite states: creation shows the second list and hides
 * the first, and the entry of a worker whom the setup accepts swaps them.
 */
using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.Interactions;

/// <summary>Shows some objects and hides others, from the first time someone walks in.</summary>
public sealed class ChangeStateObjectsInteraction : BaseInteraction<BaseInteractionSetup>
{
    public IReadOnlyList<SceneObject> ObjectsToEnableWhenDetectWorker { get; init; } = [];

    public IReadOnlyList<SceneObject> ObjectsToDisableWhenDetectWorker { get; init; } = [];

    public override void OnDetectEnter(Worker worker)
    {
        if (Setup.CanInteract(worker))
            Switch(isEntered: true);
    }

    protected override void OnCreate() => Switch(isEntered: false);

    private void Switch(bool isEntered)
    {
        // Hiding runs first, so an object in both lists ends up as the enable list wants.
        foreach (var thing in ObjectsToDisableWhenDetectWorker)
            thing.Active = !isEntered;
        foreach (var thing in ObjectsToEnableWhenDetectWorker)
            thing.Active = isEntered;
    }
}
