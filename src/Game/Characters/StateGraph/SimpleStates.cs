using BistroLane.Engine.Animation;

namespace BistroLane.Game.Characters.StateGraph;

/// <summary>A place to wait for a transition.</summary>
public sealed class NoActionState : State;

public sealed class DestroyState(IDestroyable destroyTarget) : State
{
    protected override void OnEnter() => destroyTarget.Destroy();
}

public sealed class ChangeStateGameObjectsState(bool state, params SceneObject[] objectsToChangeState) : State
{
    protected override void OnEnter()
    {
        foreach (var each in objectsToChangeState)
            each.Active = state;
    }
}

public sealed class ShowSpriteState(SpriteView spriteView) : State
{
    protected override void OnEnter() => spriteView.ShowAnimation();
}

public sealed class HideSpriteState(SpriteView spriteView) : State
{
    protected override void OnEnter() => spriteView.HideAnimation();
}

/// <summary>Holds an animator's flag up for the visit.</summary>
public sealed class AnimationState(Animator animator, string flag) : State
{
    protected override void OnEnter() => animator.SetBool(flag, true);

    protected override void OnExit() => animator.SetBool(flag, false);
}

/// <summary>Grows or shrinks something, so that it neither appears nor vanishes at a stroke.</summary>
public sealed class ScaleState(SceneObject target, float from, float to, float seconds) : State
{
    protected override void OnEnter()
    {
        target.KillTweens();
        target.Scaled(from).TweenScale(to, seconds);
    }
}
