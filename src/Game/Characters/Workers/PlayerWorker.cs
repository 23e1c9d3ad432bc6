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

    /// <summary>Its forward and right, laid on the floor, are the stick's up and right.</summary>
    public required SceneObject Orientation { get; init; }

    public override PlayerSkinParts PlayerSkinParts => _outfit;

    public override Vector3 Direction =>
        NeedBlockInput ? BlockedInputDirection : IsPaused ? Vector3.Zero : OnFloor(PlayerJoystick.SDirection);

    /// <summary>
    /// A place in front that turns the cook away would hide a sign or money underfoot for as long as the cook stood
    /// there, so the cook then uses the next place in range that would take it.
    /// </summary>
    public override BaseInteraction? GetInteractionToUse()
    {
        var zone = GetFirstAllowedBaseInteraction();
        return zone?.CanInteract(this) == false ? FirstAllowed(willingOnly: true) : zone;
    }

    protected override void OnCreate() =>
        Movable = new RigidbodyMovable(Owner.Find<Animator>()!, this, Owner.Get<Body>());

    protected override void OnStart()
    {
        base.OnStart();
        SessionDataManager.CurrentCitySetup.PlaySceneMusic();
    }

    protected override void OnPhysicsStep()
    {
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

    private Vector3 OnFloor(Vector2 stick) =>
        (Orientation.Forward.Flat.Normalized * stick.Y + Orientation.Right.Flat.Normalized * stick.X).Normalized;
}
