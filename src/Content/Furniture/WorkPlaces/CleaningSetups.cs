using BistroLane.Content.Food;
using BistroLane.Content.Sounds;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Framework;
using BistroLane.Game.Interactions;
using BistroLane.Game.Interactions.Setups;

namespace BistroLane.Content.Furniture.WorkPlaces;

/// <summary>How the floor is cleaned, and how the tools are taken. A vacuum cleaner is the quicker of the two.</summary>
public sealed class CleaningSetups(Chores chores)
{
    /// <summary>A spot is cleaned from wherever one stands on it.</summary>
    private const float AnyWay = 360;

    /// <summary>The stand lends only to one who faces it, so that stopping beside it picks nothing up.</summary>
    private const float Facing = 125;

    public DirtyInteractionSetup Sweeping => field ??= Tool(1.6f, CleaningSounds.Sweep);

    public DirtyInteractionSetup Vacuuming => field ??= Tool(0.9f, CleaningSounds.Vacuum);

    public CleaningItemInteractionSetup Stand => field ??= new()
    {
        InteractionTime = 0.35f,
        InteractionAngle = Facing,
        CanInteractWhenMove = false,
        AllCanInteract = false,
        WhoCanInteract = [WorkerType.Player],
        CompleteSoundKeys = CleaningSounds.Hang,
    };

    /// <summary>The work that takes each worker its own time.</summary>
    public IReadOnlyList<BaseInteractionSetup> Timed => [Sweeping, Vacuuming, Stand];

    /// <summary>The broom comes first, so that one who somehow carries both sweeps.</summary>
    public DirtyInteractionSetup Dirt(SaveDataNode cleaning) => new()
    {
        InteractionAngle = AnyWay,
        CanInteractWhenMove = false,
        CheckInteraction = cleaning,
        AllowedResourceType = new SerializableDictionary<ResourceType, DirtyInteractionSetup>
        {
            [chores.Broom] = Sweeping,
            [chores.Vacuum] = Vacuuming,
        },
    };

    // The work pose is the worker's own, which follows the tool in its hands.
    private static DirtyInteractionSetup Tool(float seconds, Game.Framework.Audio.AudioData sound) => new()
    {
        InteractionTime = seconds,
        InteractionAngle = AnyWay,
        CanInteractWhenMove = false,
        IsAnimateWorker = true,
        NameAnimateWork = "",
        InteractSoundKeys = sound,
    };
}
