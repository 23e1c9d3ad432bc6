using BistroLane.Game.Characters.Staff;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Interactions.Setups;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Interactions;

/// <summary>
/// A table to put things down on and to take them from, once for each approach. With an upgrade node it is a storage
/// table, which station workers fill and everyone else only takes from.
/// </summary>
public sealed class TableInteraction : BaseInteraction<TableInteractionSetup>
{
    private const float SwingDegrees = -45;
    private const float SwingSeconds = 0.5f;

    // Scratch for what the worker would hold after taking one of each kind, so that asking allocates nothing.
    private readonly Inventory _combined = new();
    private bool _isArmed = true;

    public required InventoryView InventoryView { get; init; }

    /// <summary>The one ingredient that a station worker may bring.</summary>
    public ResourceType? AllowedResourceType { get; init; }

    /// <summary>Its level is a storage table's capacity.</summary>
    public SaveDataNode? SaveDataNode { get; init; }

    /// <summary>The door that swings when a storage table is taken from.</summary>
    public SceneObject? AnimationPart { get; init; }

    /// <summary>Whether there is room for more. It is for those who bring things to ask.</summary>
    public bool CanTakeResource => SaveDataNode is null || Count < SaveDataNode.GetLevelInteraction();

    private bool IsStorage => SaveDataNode is not null;

    private int Count
    {
        get
        {
            var total = 0;
            foreach (var (_, count) in Inventory.Items)
                total += count;
            return total;
        }
    }

    public override bool CanInteract(Worker worker)
    {
        var hands = worker.Inventory;
        if (!IsActiveInteraction || hands.HasPlaceholder || hands.ContainsAny(Setup.NotAllowedResource))
            return false;

        var hasBusiness = worker is PassiveWorker
            ? AllowedResourceType is { } allowed && hands.Items.ContainsKey(allowed)
            : _isArmed && (CanPutDown(worker) || CanPickUp(worker));
        return hasBusiness && base.CanInteract(worker);
    }

    public override void Interact(Worker worker)
    {
        if (Inventory.IsEmpty && !worker.Inventory.IsEmpty)
            base.Interact(worker);
        else
            InteractWithoutEffect();
    }

    // Someone else may have used the table since this use began, so what it does is decided only now.
    public override void CompleteInteraction(Worker worker)
    {
        if (IsStorage && worker is PassiveWorker)
            Stock(worker);
        else if (_isArmed && CanPutDown(worker))
            PutDown(worker);
        else if (_isArmed && CanPickUp(worker))
            PickUp(worker);
        else
            StopInteract();
    }

    public override void ResetInteraction() => _isArmed = true;

    public override void OnDetectEnter(Worker worker) => _isArmed |= base.CanInteract(worker);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (SaveDataNode is not { } node)
        {
            ShowInventoryOn(InventoryView);
            return;
        }

        node.Initialize(SessionDataManager);
        node.WhenUpgraded(ShowCount, WhileEnabled);
        WatchInventory(_ => ShowCount(node));
    }

    private bool CanPutDown(Worker worker) => !IsStorage && Inventory.IsEmpty && !worker.Inventory.IsEmpty;

    private bool CanPickUp(Worker worker) => !Inventory.IsEmpty && (worker.Inventory.IsEmpty || CombinesWith(worker));

    private bool CombinesWith(Worker worker)
    {
        _combined.Clear();
        foreach (var (kind, _) in Inventory.Items)
            _combined.Add(kind, 1, needSendEvents: false);
        _combined.Add(worker.Inventory.Items, needSendEvents: false);
        return MechanicsController.DoesRecipeExistWithIngredients(worker.Recipes, _combined.Items);
    }

    private void Stock(Worker worker)
    {
        worker.Inventory.MoveAllTo(Inventory);
        PlayCompleteInteractSound(Setup.SetSoundKeys);
        CompleteInteractionWithEffect(worker);
    }

    private void PutDown(Worker worker)
    {
        InventoryView.NeedAnimate = false;
        worker.InventoryView.NeedAnimate = false;
        worker.Inventory.MoveAllTo(Inventory);
        PlayCompleteInteractSound(Setup.SetSoundKeys);
        Finish(worker);
    }

    private void PickUp(Worker worker)
    {
        var hands = worker.Inventory;
        var combines = CombinesWith(worker);
        ResourceType[] kinds = combines
            ? [.. Inventory.Items.Keys.Except(hands.Items.Keys)]
            : [Inventory.Items.GetAt(0).Key];
        var flies = IsStorage && combines;

        InventoryView.NeedAnimate = false;
        worker.InventoryView.NeedAnimate = IsStorage;
        hands.Add(IngredientMap.Of(kinds), needSendEvents: !flies);
        foreach (var kind in kinds)
        {
            Inventory.Remove(kind, 1);
            if (flies)
                PrefabContainer.Throw(kind, Owner, worker);
        }

        PlayCompleteInteractSound(IsStorage ? Setup.GetSoundKeys : Setup.SetSoundKeys ?? Setup.GetSoundKeys);
        if (IsStorage)
            SwingDoor();
        Finish(worker);
    }

    private void Finish(Worker worker)
    {
        worker.Buzz();
        _isArmed = false;
        CompleteInteractionWithEffect(worker);
        SignalBus.Fire(new WorkerInteractWithTable(this));
    }

    private void SwingDoor()
    {
        // A swing that began from half open would end there.
        AnimationPart?.KillTweens(complete: true);
        AnimationPart?.TweenLocalRotation(Angles.Yaw(SwingDegrees), SwingSeconds).PingPong(2);
    }

    private void ShowCount(SaveDataNode node) =>
        InventoryView.UpdateTextResource($"{Count}/{node.GetLevelInteraction()}");
}
