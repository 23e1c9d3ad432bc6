/*
 * Shows the broom or the vacuum according to a worker's inventory, and sets the worker's own work
 * animation to match. Enabling finds the worker above, clears the display, then follows the
 * inventory until disabled. InteractingState reads that animation name when a place's setup names
 * none.
 */
using BistroLane.Game.Config;

namespace BistroLane.Game.Characters.Workers;

/// <summary>Puts the cleaning tool that a worker carries into its hands, and picks the matching work pose.</summary>
public sealed class CleaningObjectsInfo : Component
{
    public const string IsCleaningHand = nameof(IsCleaningHand);
    public const string IsCleaningVacum = nameof(IsCleaningVacum);

    private Worker _worker = null!;

    public required ResourceType BroomResource { get; init; }

    public required ResourceType VacuumResource { get; init; }

    public required SceneObject BroomObject { get; init; }

    public required SceneObject VacuumObject { get; init; }

    /// <summary>
    /// Sets the worker that the other methods read, so it has to come first.
    /// </summary>
    public void Initialize(Worker worker)
    {
        _worker = worker;
        DeactivateCleaningObjects();
    }

    public bool ContainsCleaningObjects() => _worker.Inventory.ContainsAny([BroomResource, VacuumResource]);

    public void ActivateCleaningObjects()
    {
        var items = _worker.Inventory.Items;
        // The broom wins when both are carried, and the last line then hides the vacuum.
        if (items.ContainsKey(BroomResource))
        {
            _worker.NameAnimateWork = IsCleaningHand;
            BroomObject.Active = true;
        }
        else if (items.ContainsKey(VacuumResource))
        {
            _worker.NameAnimateWork = IsCleaningVacum;
            BroomObject.Active = false;
            VacuumObject.Active = true;
            // Leaves early, as the last line would hide the vacuum again.
            return;
        }
        else
        {
            BroomObject.Active = false;
        }

        VacuumObject.Active = false;
    }

    public void DeactivateCleaningObjects()
    {
        _worker.NameAnimateWork = "";
        VacuumObject.Active = false;
        BroomObject.Active = false;
    }

    protected override void OnEnable()
    {
        Initialize(Owner.FindAbove<Worker>()!);
        _worker.Inventory.WhenChanged(Follow, WhileEnabled);
        // Shows what is carried already, without waiting for a change.
        Follow(_worker.Inventory.Items);
    }

    /// <summary>The display follows what is carried, whoever changed it.</summary>
    private void Follow(IngredientMap shown)
    {
        // Reads the worker's inventory and not the argument, which is there for the callback.
        if (ContainsCleaningObjects())
            ActivateCleaningObjects();
        else
            DeactivateCleaningObjects();
    }
}
