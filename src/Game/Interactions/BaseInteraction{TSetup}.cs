using BistroLane.Engine.Particles;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Interactions.MiniGames;
using BistroLane.Game.Signals;
using BistroLane.Game.UI.World;

namespace BistroLane.Game.Interactions;

/// <summary>What all work places share: the progress ring, the work effect, the sounds and the signals.</summary>
public abstract class BaseInteraction<TSetup> : BaseInteraction, IInventoryViewable
    where TSetup : BaseInteractionSetup
{
    private const float RingHeight = 2;

    private readonly Voice _audioInteraction = new();
    private readonly Voice _audioComplete = new();
    private UIInteractionController? _ring;
    private ParticleSystem? _smokeWork;
    private Alarm? _smokeRemoval;

    public required TSetup Setup { get; set; }

    /// <summary>Where effects appear.</summary>
    public SceneObject ParticlePoint { get => field ?? Owner; init; }

    public BaseMiniGame? MiniGame { get; init; }

    public override bool NeedInteract => MiniGame is not { GameIsStarted: true };

    public override bool CanInteractWhenMove => Setup.CanInteractWhenMove;

    [Inject] protected SessionDataManager SessionDataManager { get; private set; } = null!;

    public override BaseInteractionSetup GetBaseInteractionSetup() => Setup;

    public override Template? GetWorkTool() => Setup.WorkTool;

    public override bool CanInteract(Worker worker) => CanInteractUnder(Setup, worker);

    /// <summary>The rule for a place whose setup goes by what the worker brings.</summary>
    protected bool CanInteractUnder(TSetup setup, Worker worker) =>
        !(worker is PlayerWorker && MiniGame is not null
            && (MiniGame is { GameIsStarted: true } or { CanPlayMiniGame: false } || IsPlayedAsMiniGame()))
        && setup.CanInteract(worker);

    /// <summary>
    /// Whether the player's use would be played as the mini-game instead. No rule for that has been settled, so a use
    /// is never one.
    /// </summary>
    private static bool IsPlayedAsMiniGame() => false;

    public override void Interact(Worker worker)
    {
        if (!NeedInteract)
            return;

        PlayInteractEffect(worker);
        InteractWithoutEffect();
    }

    public override void ProcessInteraction(Worker? worker, float progress, bool isRaw) =>
        _ring?.SetProgress(progress, isRaw);

    public override void CompleteInteraction(Worker worker) => CompleteInteractionWithEffect(worker);

    public override void BreakUpInteraction(Worker worker)
    {
        SignalBus.Fire(new BreakInteractionSignal(this));
        StopInteract();
    }

    public override void StopInteract()
    {
        FadeEffect();
        _audioInteraction.Stop();
        _audioComplete.Stop();
        RemoveRing();
    }

    protected override void OnEnable()
    {
        MiniGame?.MiniGameFinished += CompleteInteraction;
        MiniGame?.MiniGameExit += BreakUpInteraction;
    }

    protected override void OnDisable()
    {
        MiniGame?.MiniGameFinished -= CompleteInteraction;
        MiniGame?.MiniGameExit -= BreakUpInteraction;

        // A worker leaves a hidden place without a word. The completion sound plays on, as a use may be what hid it.
        FadeEffect();
        _audioInteraction.Stop();
        RemoveRing();
    }

    /// <summary>Keeps a view showing what lies here, for as long as the place is enabled.</summary>
    protected void ShowInventoryOn(InventoryView view) =>
        WatchInventory(items => view.UpdateView(Inventory.Items, items));

    /// <summary>Calls back now and at every change of what lies here, for as long as the place is enabled.</summary>
    protected void WatchInventory(Action<IngredientMap> show)
    {
        Inventory.WhenChanged(show, WhileEnabled);
        show(Inventory.Items);
    }

    /// <summary>Plays what the worker's outfit has for this kind of work.</summary>
    protected void PlayInteractEffect(Worker worker)
    {
        RemoveEffect();
        var outfit = worker.SkinView?.PlayerSkinParts;
        if (outfit?.GetParticleSystemByInteractionSetup(Setup, Setup.DefaultSkinPartTypeEffects) is not { } effect)
            return;

        _smokeWork = Pool.Take(effect, position: ParticlePoint.Position, rotation: Quaternion.Identity);
        _smokeWork.Play();

        // Some effects go back to the pool by themselves, and are then someone else's.
        _smokeWork.Lifetime.OnEnd(() => _smokeWork = null);
    }

    protected void FadeEffect()
    {
        if (_smokeWork is null)
            return;

        _smokeRemoval?.Dispose();
        _smokeWork.Stop();
        _smokeRemoval = Time.After(_smokeWork.Effect.Duration, RemoveEffect, Lifetime);
    }

    /// <summary>Plays the work effect for a moment, where no end of a use is to come and stop it.</summary>
    protected void PuffInteractEffect(Worker worker, float seconds)
    {
        PlayInteractEffect(worker);
        _smokeRemoval = Time.After(seconds, FadeEffect, Lifetime);
    }

    protected void InteractWithoutEffect()
    {
        CreateUIInteractionController();
        SignalBus.Fire(new StartInteractionSignal(this));
    }

    /// <param name="worker">Null when the place finishes by itself.</param>
    protected void CompleteInteractionWithEffect(Worker? worker)
    {
        FadeEffect();
        CompleteInteractionWithoutEffect(worker);
    }

    /// <inheritdoc cref="CompleteInteractionWithEffect"/>
    protected void CompleteInteractionWithoutEffect(Worker? worker)
    {
        RemoveRing();
        SignalBus.Fire(new EndInteractionSignal(this, worker));
        if (worker is PlayerWorker)
            SignalBus.Fire(new UseWorkPlaceTaskSignal(Setup));
        _audioInteraction.Stop();
    }

    protected void CreateUIInteractionController()
    {
        if (Setup.InteractionTime == 0 || _ring is not null || PrefabContainer.UiInteractionController is not { } ring)
            return;

        _ring = Pool.Take(ring, Owner, Owner.Position + Vector3.Up * RingHeight, Quaternion.Identity);
        _ring.SetProgress(0, isRaw: true);
    }

    protected void PlayInteractSound(AudioData? sound)
    {
        if (sound is null)
            return;

        _audioComplete.Stop();
        _audioInteraction.Play(AudioService, sound, Owner);
    }

    protected void PlayCompleteInteractSound(AudioData? sound)
    {
        if (sound is not null)
            _audioComplete.Play(AudioService, sound, Owner);
    }

    private void RemoveRing()
    {
        if (_ring is not null)
            Pool.Return(_ring);
        _ring = null;
    }

    private void RemoveEffect()
    {
        _smokeRemoval?.Dispose();
        if (_smokeWork is not null)
            Pool.Return(_smokeWork);
        _smokeWork = null;
    }
}
