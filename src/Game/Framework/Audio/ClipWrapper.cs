using BistroLane.Engine.Audio;

namespace BistroLane.Game.Framework.Audio;

/// <summary>A clip with its weight among the clips of one sound.</summary>
public readonly record struct ClipWrapper(AudioClip AudioClip, float Probability = 1)
{
    public float Probability { get; } = MathF.Max(Probability, 0);
}
