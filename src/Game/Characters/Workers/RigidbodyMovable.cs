/*
 * Moves a worker by setting its body's velocity from its direction and move speed, then animates
 * and turns it to match.
 */
using BistroLane.Engine.Animation;
using BistroLane.Engine.Physics;
using BistroLane.Game.Utilities;

namespace BistroLane.Game.Characters.Workers;

/// <summary>Pushes a body along the worker's heading, at full speed from the first step.</summary>
public sealed class RigidbodyMovable(Animator animator, Worker owner, Body body) : Movable(animator)
{
    private const float Standstill = 0.1f;

    public override float Speed => body.Velocity.Length();

    /// <summary>
    /// Judged by the wanted direction, so a worker held up by a wall still counts as moving.
    /// </summary>
    public override bool IsStop => owner.Direction.Length() < Standstill;

    public override void Move(Worker worker)
    {
        var direction = worker.Direction;
        // Keeps the vertical velocity, so that walking does not stop a fall.
        body.Velocity = (direction.XZ * worker.GetMoveSpeed()).OnGround(body.Velocity.Y);
        Animator.SetFloat(AnimationsPrefsNames.Speed, Speed < Standstill ? 0 : Speed);
        worker.Face(direction);
    }
}
