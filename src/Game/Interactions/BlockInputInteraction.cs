/*
 * Takes over the input of the workers that Setup admits. Entering blocks a worker's input and
 * lists him, each physics step points the listed workers at DesiredTarget again, and leaving or
 * disabling the place gives the input back.
 */
using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.Interactions;

/// <summary>Takes the joystick from whoever is inside, and steers them towards a target.</summary>
public sealed class BlockInputInteraction : BaseInteraction<BaseInteractionSetup>
{
    private readonly List<Worker> _detectedWorkers = [];

    public required SceneObject DesiredTarget { get; init; }

    public override void OnDetectEnter(Worker worker)
    {
        if (!Setup.CanInteract(worker))
            return;

        worker.NeedBlockInput = true;
        Steer(worker);
        _detectedWorkers.Add(worker);
    }

    public override void OnDetectExit(Worker worker)
    {
        // A worker who was turned away on entering is not listed, so his flag is left alone.
        if (_detectedWorkers.Remove(worker))
            worker.NeedBlockInput = false;
    }

    protected override void OnPhysicsStep()
    {
        foreach (var worker in _detectedWorkers)
            Steer(worker);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Loops over a copy, because OnDetectExit removes from the list.
        foreach (var worker in _detectedWorkers.ToArray())
            OnDetectExit(worker);
    }

    private void Steer(Worker worker)
    {
        var way = DesiredTarget.Position - worker.Owner.Position;
        // Normalizing a zero vector would give NaN.
        worker.BlockedInputDirection = way == Vector3.Zero ? way : Vector3.Normalize(way);
    }
}
