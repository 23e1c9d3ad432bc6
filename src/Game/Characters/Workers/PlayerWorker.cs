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

    /// <summary>Two bodies this near alike are as near as each other.</summary>
    private const float Touching = 0.001f;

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
        var zone = PlaceAt();
        if (zone is not SpawnerInteraction && zone?.CanInteract(this) != false)
            return zone;

        return BoxToUse() ?? Nearest(willingOnly: true, boxes: false);
    }

    /// <summary>The place the cook looks to be at: of those in range that he faces, the one whose body is nearest.</summary>
    public BaseInteraction? PlaceAt() => Nearest(willingOnly: false, boxes: true);

    /// <summary>
    /// Where one place's end meets another's front, or two meet in a row, the cook is at the one he stands nearer,
    /// whichever he came into first. A place that is part of something, as a slot of a belt, has that for a body, and
    /// among its kind the nearest middle wins; a place with no body, as a sign or money on the floor, is as near as
    /// its middle.
    /// </summary>
    private BaseInteraction? Nearest(bool willingOnly, bool boxes)
    {
        DropInactive();
        BaseInteraction? nearest = null;
        var shortest = (Body: float.PositiveInfinity, Middle: float.PositiveInfinity);
        var zones = PossibleInteractions;
        for (var i = 0; i < zones.Count; i++)
        {
            var zone = zones[i];
            if (!Admits(zone) || (!boxes && zone is SpawnerInteraction) || (willingOnly && !zone.CanInteract(this)))
                continue;

            var middle = Vector3.Distance(zone.Owner.Position.Flat, Owner.Position.Flat);
            var body = DistanceToBody(zone.Owner) ?? (zone.Owner.Parent is { } whole ? DistanceToBody(whole) : null)
                ?? middle;
            if (body < shortest.Body - Touching || (body < shortest.Body + Touching && middle < shortest.Middle))
                (nearest, shortest) = (zone, (body, middle));
        }

        return nearest;
    }

    private float? DistanceToBody(SceneObject thing)
    {
        float? shortest = null;
        var parts = thing.Components;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is Collider { IsTrigger: false } body)
                shortest = MathF.Min(shortest ?? float.PositiveInfinity, body.DistanceTo(Owner.Position));
        }

        return shortest;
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
