using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Interactions;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Keeps one dirt spot as a goal for as long as it stays dirty, and then takes the first dirty one.</summary>
public sealed class DirtyFinder : Component
{
    [Inject] private readonly ISignalBusService _signalBus = null!;
    private List<DirtyInteraction> _dirtyInteractions = [];

    public event Action? DirtyWasFounded;

    public event Action? DirtyWasCleared;

    public DirtyInteraction? FoundDirty { get; set; }

    /// <summary>A spot added after the first frame is not looked at, as the floor's spots are laid with the place.</summary>
    protected override void OnStart() => _dirtyInteractions = World.FindAll<DirtyInteraction>(includeInactive: true);

    protected override void OnPhysicsStep()
    {
        if (FoundDirty is { } tracked)
        {
            if (tracked.GetNewSpeed() < 1)
            {
                DirtyWasFounded?.Invoke();
            }
            else
            {
                DirtyWasCleared?.Invoke();

                // Whoever cleaned it, the floor is clear.
                _signalBus.Fire(new ClearFloorTaskSignal());
                FoundDirty = null;
            }
        }

        if (FoundDirty is null)
            FoundDirty = FirstDirty();
    }

    private DirtyInteraction? FirstDirty()
    {
        foreach (var spot in _dirtyInteractions)
        {
            if (spot.GetNewSpeed() < 1)
                return spot;
        }

        return null;
    }
}
