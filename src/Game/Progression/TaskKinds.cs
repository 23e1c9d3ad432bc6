/*
 * Turns bus signals into task progress. SignalTaskSetup subscribes for the lifetime it is handed,
 * asks Counts about each signal, and passes Amount to UpdateValueTask. A kind that overrides
 * neither adds 1 for each signal of its type.
 */
using BistroLane.Game.Config;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Progression;

public abstract class SignalTaskSetup<TSignal> : TaskBaseSetup
    where TSignal : struct
{
    /// <summary>
    /// Asked before Amount, which therefore sees only signals that count.
    /// </summary>
    protected virtual bool Counts(TSignal signal) => true;

    protected virtual long Amount(TSignal signal) => 1;

    protected sealed override void Listen(Lifetime lifetime) => SignalBus.Subscribe<TSignal>(OnSignal, lifetime);

    private void OnSignal(TSignal signal)
    {
        if (Counts(signal))
            UpdateValueTask(Amount(signal));
    }
}

public sealed class TurnsCompleteTaskSetup : SignalTaskSetup<StoppedWorkingShiftSignal>;

public sealed class ServiceClientsTaskSetup : SignalTaskSetup<ServiceClientsTaskSignal>;

public sealed class OpenDoorTaskSetup : SignalTaskSetup<OpenDoorTaskSignal>;

public sealed class ClearClientTableTaskSetup : SignalTaskSetup<ClearClientTableTaskSignal>;

public sealed class ClearFloorTaskSetup : SignalTaskSetup<ClearFloorTaskSignal>;

public sealed class MakeStepsTaskSetup : SignalTaskSetup<MakeStepTaskSignal>
{
    /// <summary>
    /// A signal may carry several steps: a CountStepPlayer of 5 adds 5 to the progress.
    /// </summary>
    protected override long Amount(MakeStepTaskSignal signal) => signal.CountStepPlayer;
}

public sealed class UseIngredientTaskSetup : SignalTaskSetup<UseIngredientTaskSetupSignal>
{
    public required IReadOnlyList<ResourceType> ResourceTypes { get; init; }

    /// <summary>
    /// Other ingredients leave the progress alone, and with an empty list nothing counts.
    /// </summary>
    protected override bool Counts(UseIngredientTaskSetupSignal signal) => ResourceTypes.Contains(signal.ResourceType);
}

public sealed class UseWorkPlaceTaskSetup : SignalTaskSetup<UseWorkPlaceTaskSignal>
{
    public required BaseInteractionSetup BaseInteractionSetup { get; init; }

    protected override bool Counts(UseWorkPlaceTaskSignal signal) =>
        signal.BaseInteractionSetup == BaseInteractionSetup;
}

/// <summary>Shows a goal, but has nothing to count.</summary>
public sealed class OpenNewLocationTaskSetup : TaskBaseSetup
{
    /// <summary>
    /// No subscription is made, so no event moves this task's progress from here.
    /// </summary>
    protected override void Listen(Lifetime lifetime)
    {
    }
}
