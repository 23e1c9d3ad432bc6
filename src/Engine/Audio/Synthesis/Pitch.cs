namespace BistroLane.Engine.Audio.Synthesis;

/// <summary>Pitches are counted in semitones, with middle C, "C4", at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static int Parse(string name) =>
        ParseLetter(name, out var rest) is var semitone && rest is [>= '0' and <= '9' and var octave]
            ? semitone + (octave - '0' + 1) * Octave
            : throw new FormatException($"'{name}' is not a note.");

    /// <summary>Reads the letter, with any sharp or flat, that a note or a chord begins with.</summary>
    public static int ParseLetter(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"'{name}' does not begin with a note's letter.");

        var shift = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(shift == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + shift;
    }

    /// <summary>The same note in the octave that starts at another.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / Octave);
}
