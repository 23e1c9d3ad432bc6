using BistroLane.Engine.Animation;

namespace BistroLane.Game.Characters.Workers;

/// <summary>Turns where a worker wants to go into motion.</summary>
public abstract class Movable(Animator animator)
{
    public Animator Animator => animator;

    public abstract float Speed { get; }

    public abstract bool IsStop { get; }

    public abstract void Move(Worker worker);
}
