using BistroLane.Engine.Animation;

namespace BistroLane.Game.Characters.Workers;

/// <summary>Sits beside a model's animator, and reports each footfall.</summary>
public sealed class MoveAnimationEventListener : AnimationEventListener
{
    public override event Action? AnimationEvent;

    public void Step() => AnimationEvent?.Invoke();

    protected override void OnCreate() => Owner.Get<Animator>().EventRaised += name =>
    {
        if (name == nameof(Step))
            Step();
    };
}
