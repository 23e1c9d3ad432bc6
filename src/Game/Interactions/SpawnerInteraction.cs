/*
 * Hands a worker one unit of the box's ingredient per use, if set so with a model that rises,
 * spins and flies to him. Interact starts the motion and takes the model, ProcessInteraction moves
 * it by progress, and CompleteInteraction sets the price and adds the unit; breaking up or
 * disabling sends the model back. _animatingObjects holds the model of each worker in mid-use, and
 * the method that removes an entry becomes responsible for its model. A placeholder occupies empty
 * hands until the model lands or is taken back.
 */
using BistroLane.Engine.UI;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Interactions.Setups;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Interactions;

/// <summary>A box that gives one unit of its ingredient at each use, and sets that ingredient's price.</summary>
public sealed class SpawnerInteraction : BaseInteraction<SpawnerInteractionSetup>
{
    private const float PunchSize = 0.1f;
    private const float PunchSeconds = 0.5f;
    private const float SpinDegreesPerSecond = 1000;
    private const float SinkSeconds = 0.3f;

    [Inject] private readonly LevelProgress _levelProgress = null!;
    private readonly Dictionary<Worker, SceneObject> _animatingObjects = [];
    private readonly Voice _audioVibration = new();
    /// <summary>
    /// The scale at rest, read on enable. Settle returns to it after a punch or shake is cut short.
    /// </summary>
    private Vector3 _baseScale;

    /// <summary>A box without one stays at level 0.</summary>
    public SaveDataNode? SaveDataNode { get; set; }

    /// <summary>Where the ingredient rises from.</summary>
    public required SceneObject AnimationSpawnPoint { get; init; }

    /// <summary>The part that is punched and shaken.</summary>
    public required SceneObject ViewPart { get; init; }

    /// <summary>The seconds of one round of shaking.</summary>
    public float VibrationInterval { get; init; } = 0.4f;

    public float VibrationStrength { get; init; } = 0.06f;

    /// <summary>Says that its ingredient makes no dish with what the cook carries.</summary>
    public CanvasGroup? NoDishPanel { get; init; }

    /// <summary>
    /// Built on first use, because NoDishPanel is assigned only after construction.
    /// </summary>
    private Excuse Why => field ??= new(NoDishPanel);

    public override bool CanInteract(Worker worker) => Gives(worker) && base.CanInteract(worker);

    /// <summary>Whether its ingredient would fit what the worker carries.</summary>
    public bool Gives(Worker worker) => IsActiveInteraction
        && MechanicsController.CanPlayerTakeResource(worker.Recipes, worker.Inventory, Setup.Resource);

    public override void TurnAway(Worker worker)
    {
        // Silent when it has been said already, for workers other than the player, for a box out
        // of use and for an ingredient that fits. A held placeholder also silences it, as that
        // item is still on its way.
        if (Why.IsSaid || worker is not PlayerWorker || !IsActiveInteraction || Gives(worker)
            || worker.Inventory.Items.ContainsKey(ResourceType.Placeholder))
        {
            return;
        }

        Why.Say();
    }

    public override void ResetInteraction() => Why.Forget();

    public override void OnDetectExit(Worker worker)
    {
        base.OnDetectExit(worker);
        if (worker is not PlayerWorker)
            return;

        Why.Leave();
    }

    public override void Interact(Worker worker)
    {
        PlayInteractSound(Setup.InteractionSoundKeys);
        base.Interact(worker);
        Jolt();
        // A worker with a model in flight keeps it; overwriting the entry would lose the first
        // model without returning it to the pool.
        if (!Setup.NeedAnimateResource || _animatingObjects.ContainsKey(worker))
            return;

        _animatingObjects[worker] = Pool.Take(
            PrefabContainer.ResourcePrefabs[Setup.Resource], null, AnimationSpawnPoint.Position, Quaternion.Identity);
        // Land takes this out when the model arrives, and TakeBack when the use is broken off.
        if (worker.Inventory.IsEmpty)
            worker.Inventory.Add(ResourceType.Placeholder, 1);
    }

    public override void ProcessInteraction(Worker? worker, float progress, bool isRaw)
    {
        base.ProcessInteraction(worker, progress, isRaw);
        if (worker is null || !_animatingObjects.TryGetValue(worker, out var model))
            return;

        // Progress 0.5 puts the model half a unit above the spawn point; it stops at one unit.
        model.Position = AnimationSpawnPoint.Position + Vector3.Up * Math.Clamp(progress, 0, 1);
        // The spin quickens as the use goes on: at progress 0.5 it turns 500 degrees per second.
        model.LocalRotation *= Angles.Yaw(progress * SpinDegreesPerSecond * Time.Delta);
    }

    public override void CompleteInteraction(Worker worker)
    {
        StopShaking();
        UpdatePrice();
        if (worker is PlayerWorker)
        {
            // It has answered him on this approach: the next unit not fitting is no news.
            Why.Answered();
            SignalBus.Fire(new UseIngredientTaskSetupSignal(Setup.Resource));
        }

        // The unit is held from here on, but is shown later: by Land when a model flies, or by
        // UpdateViews when there is none.
        worker.Inventory.Add(Setup.Resource, 1, needSendEvents: false);
        // Taking the entry out hands the model to the flight, so a later TakeBack cannot sink and
        // return the same one.
        if (_animatingObjects.Remove(worker, out var model))
            PrefabContainer.FlyToMovingTarget(model, worker.InventoryViewTransform, () => Land(worker));
        else
            worker.Inventory.UpdateViews(worker.Inventory.Items);

        PlayCompleteInteractSound(Setup.CompleteSoundKeys);
        base.CompleteInteraction(worker);
    }

    public override void BreakUpInteraction(Worker worker)
    {
        base.BreakUpInteraction(worker);
        TakeBack(worker);
        StopShaking();
    }

    protected override void OnEnable()
    {
        _baseScale = ViewPart.LocalScale;
        SaveDataNode?.Initialize(SessionDataManager);
        // Cleared first, so that enabling again leaves one unit and not two.
        Inventory.Clear();
        Inventory.Add(Setup.Resource, 1);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopShaking();
        // Walks a copy of the keys, since TakeBack removes entries from the dictionary on the way.
        foreach (var worker in _animatingObjects.Keys.ToArray())
            TakeBack(worker);
    }

    private static void Land(Worker worker)
    {
        worker.Inventory.Remove(ResourceType.Placeholder, 1);
        worker.Catch();
    }

    private void TakeBack(Worker worker)
    {
        if (!_animatingObjects.Remove(worker, out var model))
            return;

        model.TweenPosition(Owner.Position, SinkSeconds).OnComplete(() => Pool.Return(model));
        // The worker can be gone before the box is disabled; then only the model is left to put
        // away.
        if (!worker.IsDestroyed)
            worker.Inventory.Remove(ResourceType.Placeholder, 1);
    }

    private void UpdatePrice()
    {
        // Starts from PriceResource each time, so repeated uses do not pile up. The two
        // percentages are added first: a price of 10 with 15 from the box's level and 5 from the
        // buff comes to 12.
        var price = Setup.Resource.PriceResource;
        var percent = Setup.GetPercentUpgrade(SaveDataNode?.GetLevelInteraction() ?? 0)
            + _levelProgress.GetBonusPercentForBuffType(Setup.BuffType);
        Setup.Resource.CurrentResourcePrice = price + price * percent / 100;
    }

    private void Jolt()
    {
        // A new motion must start from rest, or it would build on a scale caught in mid-shake.
        Settle();
        if (!Setup.NeedVibrationAnimate)
        {
            ViewPart.PunchScale(new Vector3(PunchSize), PunchSeconds);
            return;
        }

        _audioVibration.Play(AudioService, Setup.VibrationSoundKeys, Owner);
        // Runs until StopShaking, which is why completing, breaking up and disabling each call it.
        ViewPart.ShakeScale(new Vector3(VibrationStrength), VibrationInterval).Looping();
    }

    private void StopShaking()
    {
        // Without shaking there is only the punch, which ends by itself and is left to play out.
        if (!Setup.NeedVibrationAnimate)
            return;

        _audioVibration.Stop();
        Settle();
    }

    private void Settle()
    {
        ViewPart.KillTweens();
        ViewPart.LocalScale = _baseScale;
    }
}
