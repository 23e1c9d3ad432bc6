using BistroLane.Game.Config;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;

namespace BistroLane.Game.Signals;

[Signal]
public readonly record struct ClearClientTableTaskSignal;

[Signal]
public readonly record struct ClearFloorTaskSignal;

/// <param name="CountStepPlayer">The steps made since the last firing.</param>
[Signal]
public readonly record struct MakeStepTaskSignal(int CountStepPlayer);

[Signal]
public readonly record struct OpenDoorTaskSignal;

[Signal]
public readonly record struct ServiceClientsTaskSignal;

[Signal]
public readonly record struct UseIngredientTaskSetupSignal(ResourceType ResourceType);

[Signal]
public readonly record struct UseWorkPlaceTaskSignal(BaseInteractionSetup BaseInteractionSetup);

/// <summary>An update has brought a task's progress to its target.</summary>
[Signal]
public readonly record struct UpdateTaskSignal(TaskBaseSetup TaskBaseSetup);

/// <summary>A task has reached its target or been claimed, so the badges may be out of date.</summary>
[Signal]
public readonly record struct CompletedTaskSignal;

/// <summary>A task has been marked completed.</summary>
[Signal]
public readonly record struct CompletedTask(TaskBaseSetup TaskCompleted);
