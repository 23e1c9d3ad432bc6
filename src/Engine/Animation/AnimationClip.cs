namespace BistroLane.Engine.Animation;

/// <param name="pose">Holds what the layers below made; whatever a clip leaves alone shows through.</param>
/// <param name="phase">How far the clip has played, from 0 to 1.</param>
public delegate void Poser(Pose pose, float phase, Animator animator);

public readonly record struct AnimationEvent(float Phase, string Name);

/// <summary>One movement, written as code.</summary>
/// <param name="Length">In seconds.</param>
public sealed record AnimationClip(float Length, Poser Poser)
{
    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>Starts at a random phase, so that a crowd does not move as one.</summary>
    public bool StartsAnywhere { get; init; }

    /// <summary>Multiplies the speed of play.</summary>
    public Func<Animator, float>? Rate { get; init; }

    public AnimationEvent[] Events { get; init; } = [];
}
