using BistroLane.Engine.Animation;
using BistroLane.Engine.Navigation;
using BistroLane.Game.Characters.StateGraph;
using BistroLane.Game.Characters.Workers;

namespace BistroLane.Game.Characters.Staff;

/// <summary>Brings clients what they ordered. Its graph decides, and it walks to wherever that points.</summary>
public class WaiterWorker : Worker
{
    public required ITargetMover TargetMover { get; init; }

    public required StateMachine StateMachine { get; init; }

    /// <summary>A point to walk to, not a heading.</summary>
    public override Vector3 Direction => TargetMover.GetTarget();

    protected override void OnCreate() =>
        Movable = new WorkerMovable(Owner.Find<Animator>()!, Owner.Get<NavAgent>());

    protected override void OnStart()
    {
        base.OnStart();
        StateMachine.Init();
    }

    // It moves before it works, the other way round from the cook.
    protected override void OnPhysicsStep()
    {
        Movable.Move(this);
        WorkerStateMachine.Tick();
    }
}
