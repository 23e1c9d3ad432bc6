namespace BistroLane.Engine.Audio.Synthesis;

/// <summary>Up to eight fading sine waves and a band of noise, under one envelope. Times are seconds.</summary>
public sealed record Instrument
{
    public IReadOnlyList<Overtone> Overtones { get; init; } = [];

    public Noise? Noise { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long a note sounds on after it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>The semitones above its pitch at which a note starts, to slide home from there.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 0.02f;

    /// <summary>The pitch of a drum, and the lowest note of the octave that chords and bass lines lie in.</summary>
    public string Home { get; init; } = "C4";
}

/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Fade">The seconds in which it falls to about a third.</param>
public readonly record struct Overtone(float Ratio, float Level, float Fade);

/// <summary>Filtered noise, placed and fading like an <see cref="Overtone"/>.</summary>
/// <param name="Focus">How narrow the band is: 0.5 hisses, 10 whistles.</param>
public sealed record Noise(float Ratio, float Level, float Fade, float Focus = 1);
