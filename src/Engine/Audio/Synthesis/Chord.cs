namespace BistroLane.Engine.Audio.Synthesis;

/// <param name="Intervals">The semitones from the root to each tone, the root's own included.</param>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name) => new(Pitch.ParseLetter(name, out var kind), kind switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "sus4" => [0, 5, 7],
        "dim" => [0, 3, 6],
        _ => throw new FormatException($"'{name}' is not a chord."),
    });

    /// <summary>All its tones within one octave, so that one chord leads smoothly into the next.</summary>
    public int[] Voicing(int lowest) => Array.ConvertAll(Intervals, interval => Pitch.Above(lowest, Root + interval));

    /// <summary>Its root (1), third (3), fifth (5), top tone (7) or octave (8).</summary>
    public int Tone(int degree, int lowest) => Pitch.Above(lowest, Root) + degree switch
    {
        1 or 3 or 5 => Intervals[degree / 2],
        7 => Intervals[^1],
        8 => Pitch.Octave,
        _ => throw new FormatException($"A chord has no tone {degree}."),
    };
}
