/*
 * Empties a worker's hands into the bin's own inventory, shows the contents briefly, then clears
 * them. CanInteract decides who may use the bin, Interact starts the use with a sound, and
 * CompleteInteraction moves the goods and sets the timer that ends in Swallow. The goods have to
 * pass through the inventory, since that is what the view enabled here displays.
 */
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions.Setups;

namespace BistroLane.Game.Interactions;

/// <summary>A bin, which takes all that a worker carries and shows it for a moment.</summary>
public sealed class TrashInteraction : BaseInteraction<TrashInteractionSetup>
{
    private const float ShownSeconds = 0.3f;
    private const float PuffSeconds = 0.4f;

    public required InventoryView InventoryView { get; init; }

    public override bool CanInteract(Worker worker)
    {
        var hands = worker.Inventory;
        var canThrowAway = !hands.IsEmpty && !hands.HasPlaceholder && !hands.ContainsAny(Setup.NotAllowedResource);
        return IsActiveInteraction && canThrowAway && base.CanInteract(worker);
    }

    public override void Interact(Worker worker)
    {
        PlayInteractSound(Setup.InteractionSoundKeys);
        InteractWithoutEffect();
    }

    public override void CompleteInteraction(Worker worker)
    {
        worker.Inventory.MoveAllTo(Inventory);
        // The delay leaves the goods on view for 0.3 seconds before Swallow clears them, and the
        // timer is tied to this component's Lifetime.
        Time.After(ShownSeconds, () => Swallow(worker), Lifetime);
        PlayCompleteInteractSound(Setup.CompleteSoundKeys);
        CompleteInteractionWithoutEffect(worker);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowInventoryOn(InventoryView);
    }

    private void Swallow(Worker worker)
    {
        PuffInteractEffect(worker, PuffSeconds);
        Inventory.Clear();
    }
}
