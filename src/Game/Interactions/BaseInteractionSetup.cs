using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Interactions;

/// <summary>How one kind of work place is used.</summary>
public class BaseInteractionSetup
{
    /// <summary>0 shows no progress ring. How long a worker really takes is in its own setup.</summary>
    public float InteractionTime { get; init; } = 2;

    /// <summary>A worker must face the work place to within this many degrees.</summary>
    public float InteractionAngle { get; init; } = 60;

    public bool IsAnimateWorker { get; init; }

    public bool CanInteractWhenMove { get; init; } = true;

    /// <summary>The animator flag of the work. Empty means the worker's own.</summary>
    public string NameAnimateWork { get; init; } = AnimationsPrefsNames.IsWorking;

    public Template? WorkTool { get; init; }

    /// <summary>The parts whose effects are shown when no worn part has one for this work.</summary>
    public IReadOnlyList<SkinPartType> DefaultSkinPartTypeEffects { get; init; } =
        [SkinPartType.Skin, SkinPartType.Hands];

    public bool AllCanInteract { get; init; } = true;

    /// <summary>Who may use it when not all can.</summary>
    public IReadOnlyList<WorkerType> WhoCanInteract { get; init; } = [];

    /// <summary>Whoever starts the work is free to go at once.</summary>
    public bool IsWorkWithoutWorker { get; init; }

    /// <summary>Who is free to go at once when not all are.</summary>
    public IReadOnlyList<WorkerType> WhoCanStartWork { get; init; } = [];

    public virtual long InteractToShowMiniGame => 5;

    public bool CanInteract(Worker worker) => AllCanInteract || WhoCanInteract.Contains(WorkerType.Of(worker));

    public bool CanInteractWithoutWorker(Worker worker) =>
        IsWorkWithoutWorker || WhoCanStartWork.Contains(WorkerType.Of(worker));
}
