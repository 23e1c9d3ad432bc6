/*
 * Builds the burger place's music from two melodies over 24 bars, which are the same twelve chords
 * written twice. Song takes the first round and Answer the second, so each must stay twelve bars
 * long. The bass and percussion have no bar range and run through both.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

/// <summary>A jukebox shuffle in A: twice round the blues, the piano first, then the flute answering it.</summary>
public static class BurgerTune
{
    /// <summary>
    /// Both lines must match for the two melodies to fit the same changes. The closing E7 leads
    /// back to A7, for the next line and for the tune's repeat.
    /// </summary>
    private const string Chords = """
        A7 | A7 | A7 | A7 | D7 | D7 | A7 | A7 | E7 | D7 | A7 | E7
        A7 | A7 | A7 | A7 | D7 | D7 | A7 | A7 | E7 | D7 | A7 | E7
        """;

    /// <summary>
    /// C5 and C#5 both occur over A7. C# is the chord's own third, and the natural is the blues'
    /// flattened one, not a slip.
    /// </summary>
    private const string Song = """
        E5 - G5 A5 - - G5 E5    | C5 - A4 - . . E5 G5      | A5 - G5 E5 G5 - E5 C5 | D5 - C5 A4 - - . .
        F#5 - A5 F#5 D5 - C5 D5 | F#5 - - D5 - - . .       | E5 - G5 A5 - - C#5 E5 | A5 - - E5 - - . .
        B5 - G#5 E5 B4 - D5 E5  | A5 - F#5 D5 - - C5 A4    | C#5 - E5 A5 - - E5 C#5 | B4 - - E5 - G#5 B5 -
        """;

    private const string Answer = """
        A5 - - . A5 G5 E5 .     | G5 - E5 - C5 - A4 .      | A5 - - . A5 G5 E5 .   | C5 D5 Eb5 E5 - - . .
        A5 - - . A5 F#5 D5 .    | C5 - D5 - F#5 - A5 .     | E5 - C#5 - A4 - C#5 E5 | G5 - - E5 - - . .
        G#5 - B5 - G#5 - E5 .   | F#5 - A5 - F#5 - D5 .    | E5 - C#5 - A4 C#5 E5 G5 | A5 - - . E5 - - .
        """;

    public static AudioData Music { get; } = Sound.Music("Burger", new Tune(tempo: 150, Chords, swing: 0.3f)
        .Play(ElectricPiano, Song, 0.18f, pan: 0.1f, bars: ..12)
        .Play(Flute, Answer, 0.15f, pan: 0.15f, bars: 12..)
        .Play(Marimba, Answer, 0.07f, pan: -0.35f, bars: 12..)
        .Play(PluckedString with { Home = "A3" }, ". * . * . * . *", 0.05f, pan: -0.4f)
        .Play(RoundBass, "1 3 5 7 8 7 5 3", 0.18f)
        .Play(Kick, "x . . . x . . o", 0.14f)
        .Play(Brush, ". . x . . . x .", 0.06f, pan: 0.2f)
        .Play(Shaker, "x o x o x o x o", 0.04f, pan: 0.4f));
}
