using BistroLane.Engine.Animation;
using BistroLane.Engine.Navigation;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Characters.Workers;
using BistroLane.Game.Config;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Cleans the floor by itself. It always carries a broom, which is what lets it wipe dirt.</summary>
public sealed class RobotVacuum : Worker
{
    private NavAgent _agent = null!;

    public required ITargetMover TargetMover { get; init; }

    public required StateMachine StateMachine { get; init; }

    public required ResourceType BroomResourceType { get; init; }

    public override Vector3 Direction => TargetMover.GetTarget();

    protected override void OnCreate() =>
        Movable = new WorkerMovable(Owner.Find<Animator>()!, _agent = Owner.Get<NavAgent>());

    protected override void OnStart()
    {
        base.OnStart();
        StateMachine.Init();
        Inventory.Add(BroomResourceType, 1);
    }

    /// <summary>Its graph goes on while the game is paused; only its wheels stop.</summary>
    protected override void OnPhysicsStep()
    {
        WorkerStateMachine.Tick();

        // An agent rolls on to its destination by itself, so a pause has to hold it back.
        _agent.IsStopped = IsPaused;
        if (!IsPaused)
            Movable.Move(this);
    }
}
