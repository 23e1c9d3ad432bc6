using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Data;
using BistroLane.Game.Progression;
using BistroLane.Game.UI.Effects;

namespace BistroLane.Game.Interactions;

/// <summary>A grill. It cooks by itself while a recipe takes what lies on it, so food left there burns.</summary>
public sealed class CookTransformerInteraction : TransformerInteraction
{
    private float _elapsed;
    private float _phaseSeconds;

    public required InventoryView InventoryView { get; init; }

    public required GrillController GrillController { get; init; }

    /// <summary>Whether something is ready to be taken, be it done or burnt.</summary>
    public bool HasProduct => HoldsProduct(Inventory);

    /// <summary>An empty grill takes a load, which begins a use; one with food done hands it over at once.</summary>
    public override bool CanInteract(Worker worker) =>
        base.CanInteract(worker) && (Inventory.IsEmpty ? CanLoad(worker) : CanUnload(worker));

    public override bool TryAnswerAtOnce(Worker worker)
    {
        if (!CanUnload(worker))
            return false;

        // In this order, because breaking up cuts the sounds off.
        BreakUpInteraction(worker);
        ReturnResourceToWorker(worker);
        return true;
    }

    public override void Interact(Worker worker)
    {
        worker.Inventory.MoveAllTo(Inventory);
        StartPhase(worker.GetInteractionTime(Setup));
        base.Interact(worker);
    }

    public override void CompleteInteraction(Worker worker) => FinishPhase(worker);

    public void ReturnResourceToWorker(Worker worker)
    {
        Answered(worker);
        PlayCompleteInteractSound(Setup.CompleteSoundKeys);
        GrillController.DeactivateGrill();
        Inventory.MoveAllTo(worker.Inventory);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowInventoryOn(InventoryView);
    }

    protected override void OnFrame()
    {
        if (!CheckCompleteRecipe(Inventory))
            return;

        _elapsed += Time.Delta;
        if (_elapsed >= _phaseSeconds || Setup.InteractionTime == 0)
        {
            FinishPhase(null);
            return;
        }

        // The ring goes with each finished phase, and with a worker who walks off.
        CreateUIInteractionController();
        ProcessInteraction(null, _elapsed / _phaseSeconds, isRaw: !HasProduct);
    }

    private bool CanLoad(Worker worker) => CheckCompleteRecipe(worker.Inventory) && !HoldsProduct(worker.Inventory);

    private bool CanUnload(Worker worker) => HasProduct && CanTakeAny(worker);

    private void StartPhase(float seconds)
    {
        (_elapsed, _phaseSeconds) = (0, seconds);
        GrillController.ActivateGrill();
        InventoryView.SetViewRecipe(false);
        PlayInteractSound(Setup.InteractSoundKeys);
    }

    /// <param name="worker">Who gets the product. With nobody, it stays on the grill.</param>
    private void FinishPhase(Worker? worker)
    {
        if (worker is not null)
            Answered(worker);
        if (Product is { } product)
        {
            Inventory.Clear();
            (worker?.Inventory ?? Inventory).Add(product);
        }

        GrillController.DeactivateGrill();
        InventoryView.SetViewRecipe(true);
        CompleteInteractionWithEffect(worker);
        if (CheckCompleteRecipe(Inventory))
            StartPhase(Setup.InteractionTime);

        // Last, or the sizzling of the next phase would cut off the call to come and take the food.
        PlayCompleteInteractSound(Setup.CompleteFryingSoundKeys);
    }

    private bool CanTakeAny(Worker worker)
    {
        foreach (var (kind, _) in Inventory.Items)
        {
            if (MechanicsController.CanPlayerTakeResource(worker.Recipes, worker.Inventory, kind))
                return true;
        }

        return false;
    }

    private bool HoldsProduct(Inventory inventory)
    {
        var recipes = Setup.Recipes.Recipes;
        for (var i = 0; i < recipes.Count; i++)
        {
            var results = recipes[i].ResultRecipe;
            for (var row = 0; row < results.Count; row++)
            {
                if (inventory.Items.ContainsKey(results[row].ResourceType))
                    return true;
            }
        }

        return false;
    }
}
