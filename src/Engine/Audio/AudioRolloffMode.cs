namespace BistroLane.Engine.Audio;

/// <summary>How a positional sound fades beyond its minimum distance.</summary>
public enum AudioRolloffMode
{
    /// <summary>Half as loud at twice the distance, and no quieter past the maximum.</summary>
    Logarithmic,

    /// <summary>Evenly down to silence at the maximum.</summary>
    Linear,
}
