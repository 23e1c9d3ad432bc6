using BistroLane.Engine.Animation;
using BistroLane.Engine.Physics;
using BistroLane.Game.Interactions;
using BistroLane.Game.Progression;
using BistroLane.Game.Signals;
using BistroLane.Game.Wiring;

namespace BistroLane.Game.Characters.Workers;

/// <summary>The cook, whom the player steers.</summary>
public sealed class PlayerWorker : Worker
{
    private const int StepsPerSignal = 5;

    [Inject(Id = BalanceInstaller.PlayerOutfit)] private readonly PlayerSkinParts _outfit = null!;
    private int _countStepPlayer;

    /// <summary>The box that has given to the cook since he last stood still.</summary>
    private SpawnerInteraction? _givenBy;

    /// <summary>Its forward and right, laid on the floor, are the stick's up and right.</summary>
    public required SceneObject Orientation { get; init; }

    public override PlayerSkinParts PlayerSkinParts => _outfit;

    public override Vector3 Direction =>
        NeedBlockInput ? BlockedInputDirection : IsPaused ? Vector3.Zero : OnFloor(PlayerJoystick.SDirection);

    /// <summary>
    /// A place in front that turns the cook away would hide a sign or money underfoot for as long as the cook stood
    /// there, so the cook then uses the next place in range that would take it. Boxes go by their own rule, below.
    /// </summary>
    public override BaseInteraction? GetInteractionToUse()
    {
        var zone = GetFirstAllowedBaseInteraction();
        if (zone is not SpawnerInteraction && zone?.CanInteract(this) != false)
            return zone;

        return BoxToUse() ?? FirstAllowed(willingOnly: true, boxes: false);
    }

    /// <summary>
    /// Neighbouring boxes' reaches meet, as a cook between two looks to be at both. He is served there by the nearest
    /// that has something to give him, and by that one only until he moves: taking from one box is no reason for the
    /// next to give too.
    /// </summary>
    private SpawnerInteraction? BoxToUse()
    {
        SpawnerInteraction? nearest = null;
        var shortest = float.PositiveInfinity;
        var zones = PossibleInteractions;
        for (var i = 0; i < zones.Count; i++)
        {
            if (zones[i] is not SpawnerInteraction box || !box.Owner.IsActiveInHierarchy || !Admits(box)
                || (_givenBy is not null && box != _givenBy) || !box.Gives(this))
            {
                continue;
            }

            var distance = Vector3.DistanceSquared(box.Owner.Position.Flat, Owner.Position.Flat);
            if (distance < shortest)
                (nearest, shortest) = (box, distance);
        }

        return nearest;
    }

    protected override void OnCreate() =>
        Movable = new RigidbodyMovable(Owner.Find<Animator>()!, this, Owner.Get<Body>());

    protected override void OnStart()
    {
        base.OnStart();
        SessionDataManager.CurrentCitySetup.PlaySceneMusic();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SignalBus.Subscribe<EndInteractionSignal>(OnUseEnded, WhileEnabled);
    }

    protected override void OnPhysicsStep()
    {
        if (!Movable.IsStop)
            _givenBy = null;
        WorkerStateMachine.Tick();
        Movable.Move(this);
    }

    protected override void OnPlaySoundStep()
    {
        base.OnPlaySoundStep();
        if (++_countStepPlayer < StepsPerSignal)
            return;

        SignalBus.Fire(new MakeStepTaskSignal(_countStepPlayer));
        _countStepPlayer = 0;
    }

    private void OnUseEnded(EndInteractionSignal ended)
    {
        if (ended.Sender == this && ended.BaseInteraction is SpawnerInteraction box)
            _givenBy = box;
    }

    private Vector3 OnFloor(Vector2 stick) =>
        (Orientation.Forward.Flat.Normalized * stick.Y + Orientation.Right.Flat.Normalized * stick.X).Normalized;
}
