using BistroLane.Engine.Particles;
using BistroLane.Engine.Physics;
using BistroLane.Game.Config;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Characters.Workers;

/// <summary>The player or a member of staff: someone who walks, carries things and uses work places.</summary>
public abstract class Worker : Component, IInteractive, IInventoryViewable, IPauseHandler, ITriggerListener
{
    private const float PuffHeight = 0.15f;

    [Inject] private readonly PauseController _pauseController = null!;
    [Inject] private readonly GameBalance _gameBalance = null!;
    [Inject] private readonly AudioService _audioService = null!;
    [Inject(Optional = true)] private readonly LevelProgress? _levelProgress = null;
    private readonly List<BaseInteraction> _possibleInteractions = [];

    /// <summary>How many of each place's volumes the worker is in: leaving one of two is not leaving the place.</summary>
    private readonly Dictionary<BaseInteraction, int> _volumesIn = [];
    private readonly Voice _footsteps = new();
    private SceneObject? _activatedWorkTool;

    public SkinView? SkinView { get; init; }

    public required InventoryView InventoryView { get; init; }

    public required WorkerSetup WorkerSetup { get; init; }

    public required SceneObject ToolParent { get; init; }

    public AnimationEventListener? AnimationEventListener { get; init; }

    public AudioData? WalkAudioData { get; init; }

    /// <summary>What it puts on when enabled.</summary>
    public virtual PlayerSkinParts? PlayerSkinParts { get; init; }

    public Inventory Inventory { get; } = new();

    public WorkerStateMachine WorkerStateMachine { get; } = new();

    public Movable Movable { get; protected set; } = null!;

    /// <summary>Every dish of the game.</summary>
    public IReadOnlyList<Recipe> Recipes { get; private set; } = [];

    /// <summary>The work places in range, in the order they were entered.</summary>
    public IReadOnlyList<BaseInteraction> PossibleInteractions => _possibleInteractions;

    /// <summary>The point that flying things head for.</summary>
    public SceneObject InventoryViewTransform => InventoryView.Owner;

    /// <summary>While this is off, a use neither advances nor breaks.</summary>
    public bool CanInteraction { get; set; } = true;

    /// <summary>The animator flag for work whose setup names none.</summary>
    public string NameAnimateWork { get; set; } = "";

    /// <summary>Lowered by a dirty floor.</summary>
    public float SpeedCoefficient { get; set; } = 1;

    public bool NeedBlockInput { get; set; }

    public Vector3 BlockedInputDirection { get; set; }

    public bool IsPaused { get; private set; }

    public Template<ParticleSystem>? SmokeWalk =>
        SkinView?.PlayerSkinParts?.GetParticleSystemBySkinPartType(SkinPartType.Body);

    /// <summary>A heading for the player, and a goal point for staff.</summary>
    public abstract Vector3 Direction { get; }

    [Inject] protected SessionDataManager SessionDataManager { get; private set; } = null!;

    [Inject] protected ISignalBusService SignalBus { get; private set; } = null!;

    public void ActiveInteraction() => CanInteraction = true;

    public void DeActiveInteraction() => CanInteraction = false;

    public void SetPause(bool isPaused) => IsPaused = isPaused;

    public float GetInteractionTime(BaseInteractionSetup setup) =>
        Buffed(WorkerSetup.GetInteractionTime(setup), WorkerSetup.InteractionBuffType);

    public float GetMoveSpeed() => Buffed(WorkerSetup.GetMoveSpeed() * SpeedCoefficient, WorkerSetup.MoveSpeedBuffType);

    public bool IsInRangeOf(BaseInteraction zone) => _possibleInteractions.Contains(zone);

    public BaseInteraction? GetFirstBaseInteraction()
    {
        foreach (var zone in _possibleInteractions)
        {
            if (zone.GetBaseInteractionSetup().CanInteract(this))
                return zone;
        }

        return null;
    }

    public BaseInteraction? GetFirstAllowedBaseInteraction()
    {
        DropInactive();
        BaseInteraction? choice = null;
        var limit = float.PositiveInfinity;
        foreach (var zone in _possibleInteractions)
        {
            // A later place wins whenever it lies within the earlier one's allowed angle, however well that is faced.
            if (FacingAngle(zone) < limit && Admits(zone))
                (choice, limit) = (zone, zone.GetBaseInteractionSetup().InteractionAngle);
        }

        return choice;
    }

    /// <summary>The place that standing still uses: the one in front.</summary>
    public virtual BaseInteraction? GetInteractionToUse() => GetFirstAllowedBaseInteraction();

    /// <summary>Forgets the places in range that have gone from the scene, telling them so.</summary>
    protected void DropInactive()
    {
        for (var i = 0; i < _possibleInteractions.Count; i++)
        {
            var zone = _possibleInteractions[i];
            if (zone.Owner.IsActiveInHierarchy)
                continue;

            _possibleInteractions.RemoveAt(i--);
            _volumesIn.Remove(zone);
            zone.OnDetectExit(this);
        }
    }

    /// <summary>Faced within its allowed angle, and open to this kind of worker.</summary>
    protected bool Admits(BaseInteraction zone)
    {
        var setup = zone.GetBaseInteractionSetup();
        return FacingAngle(zone) < setup.InteractionAngle && setup.CanInteract(this);
    }

    private float FacingAngle(BaseInteraction zone) =>
        Angles.Between(Owner.Forward, (zone.Owner.Position - Owner.Position).Flat);

    /// <summary>Turns at once, about the vertical only. No direction leaves the character as it stands.</summary>
    public void Face(Vector3 direction)
    {
        if (direction.Flat != Vector3.Zero)
            Owner.Rotation = Angles.Yaw(Angles.YawOf(direction));
    }

    public void SetWorkTool(Template? template)
    {
        if (template is not null)
            _activatedWorkTool = Pool.Take(template, ToolParent);
    }

    public void RemoveWorkTool()
    {
        if (_activatedWorkTool is not null)
            Pool.Return(_activatedWorkTool);
        _activatedWorkTool = null;
    }

    public void HideSkin() => SkinView?.HideSkin();

    public void ShowSkin() => SkinView?.InitView();

    public void OnTriggerEnter(Collider other)
    {
        if (ZoneOf(other) is not { } zone)
            return;

        if (_volumesIn.TryGetValue(zone, out var volumes))
        {
            _volumesIn[zone] = volumes + 1;
            return;
        }

        _volumesIn[zone] = 1;
        _possibleInteractions.Add(zone);
        zone.OnDetectEnter(this);
    }

    public void OnTriggerExit(Collider other)
    {
        if (ZoneOf(other) is not { } zone || !_volumesIn.TryGetValue(zone, out var volumes))
            return;

        if (volumes > 1)
        {
            _volumesIn[zone] = volumes - 1;
            return;
        }

        _volumesIn.Remove(zone);
        _possibleInteractions.Remove(zone);
        zone.OnDetectExit(this);
    }

    protected override void OnEnable()
    {
        if (PlayerSkinParts is not null)
            SkinView?.Init(PlayerSkinParts);

        WorkerSetup.WorkerSaveDataNode.Initialize(SessionDataManager);
        _pauseController.Subscribe(this, WhileEnabled);
        Inventory.OnChangeResource += ChangeInventory;
        AnimationEventListener?.AnimationEvent += OnPlaySoundStep;
    }

    protected override void OnStart()
    {
        Recipes = [.. _gameBalance.BaseRecipes.SelectMany(graph => graph.Recipes)];
        WorkerStateMachine.Start(this);
    }

    protected override void OnPhysicsStep() => WorkerStateMachine.Tick();

    protected override void OnDisable()
    {
        AnimationEventListener?.AnimationEvent -= OnPlaySoundStep;
        Inventory.OnChangeResource -= ChangeInventory;
    }

    protected virtual void ChangeInventory(IngredientMap changed)
    {
        Movable.Animator.SetBool(AnimationsPrefsNames.IsCarrying, changed.Count > 0);
        InventoryView.UpdateView(Inventory.Items, changed);
        SignalBus.Fire(new AppendResourceToPlayerForWaiterSignal(Inventory.Items));
    }

    protected virtual void OnPlaySoundStep()
    {
        _footsteps.Play(_audioService, WalkAudioData, Owner);
        if (SmokeWalk is { } puff)
            Pool.Take(puff, position: Owner.Position + Vector3.Up * PuffHeight, rotation: Quaternion.Identity).Play();
    }

    // Furniture is solid too, and coming off its side is not leaving its zone.
    private static BaseInteraction? ZoneOf(Collider collider) =>
        collider.IsTrigger ? collider.Owner.FindAbove<BaseInteraction>() : null;

    // Unlike those on prices and patience, these buffs are fractions and not percentages.
    private float Buffed(float value, BuffType buff) =>
        value + value * (_levelProgress?.GetBonusPercentForBuffType(buff) ?? 0);
}
