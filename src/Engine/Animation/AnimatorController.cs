namespace BistroLane.Engine.Animation;

/// <summary>What a kind of model plays, and when. Each layer is laid over those before it.</summary>
public sealed record AnimatorController(Skeleton Skeleton, params AnimatorLayer[] Layers);

/// <summary>Plays the first of its states that is called for, or nothing.</summary>
/// <param name="BlendTime">The seconds a change of state takes.</param>
public sealed record AnimatorLayer(float BlendTime, params AnimatorState[] States);

public sealed record AnimatorState(AnimationClip Clip, Func<Animator, bool>? Condition, string? Trigger)
{
    public static AnimatorState Always(AnimationClip clip) => When(_ => true, clip);

    public static AnimatorState When(Func<Animator, bool> condition, AnimationClip clip) => new(clip, condition, null);

    public static AnimatorState While(string flag, AnimationClip clip) =>
        When(animator => animator.GetBool(flag), clip);

    /// <summary>Called for from the moment the trigger is set until another of the layer's triggers is.</summary>
    public static AnimatorState After(string trigger, AnimationClip clip) => new(clip, null, trigger);
}
