/*
 * Composes the looping background music from text: one chord chart of 24 bars, and melodies of
 * eight bars that each fill a third of it. The rhythm parts get no bar range, so they are not tied
 * to one section. Sound.Music turns the finished tune into a looping clip at half volume.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

/// <summary>A lunchtime bossa in D: the flute sings over a guitar, and the piano takes the middle eight.</summary>
public static class SandwichTune
{
    /// <summary>
    /// Three rows of eight bars. The count only comes out if a line break ends a bar as "|" does.
    /// The closing Em7 A7 leads back to the opening D6 when the music loops.
    /// </summary>
    private const string Chords = """
        D6 | D6  | E7   | E7  | Em7 | A7 | F#m7 B7 | Em7 A7
        G6 | Gm6 | F#m7 | B7  | E7  | E7 | Em7     | A7
        D6 | D6  | E7   | E7  | Em7 | A7 | D6      | Em7 A7
        """;

    private const string Song = """
        F#5 - - A5 - - B5 A5 | - - F#5 - D5 - . .  | G#5 - - B5 - - G#5 E5 | - - - - . . D5 E5
        G5 - - B5 - - G5 E5  | - - C#5 - E5 - G5 - | A5 - - F#5 - - D#5 -  | E5 - - - . . . .
        """;

    private const string MiddleEight = """
        B4 D5 E5 G5 - - E5 -  | Bb4 D5 E5 G5 - - E5 - | A5 - - E5 - - C#5 - | D#5 - F#5 - A5 - . .
        G#5 - - E5 - - B4 -   | D5 - E5 - G#5 - B5 -  | B5 - - G5 - - E5 -  | C#5 - E5 - A5 - . .
        """;

    /// <summary>
    /// Its first four bars are those of Song, so a change to one belongs in both; the rest turns
    /// home to D5.
    /// </summary>
    private const string Homecoming = """
        F#5 - - A5 - - B5 A5 | - - F#5 - D5 - . .  | G#5 - - B5 - - G#5 E5 | - - - - . . D5 E5
        G5 - - B5 - - D6 B5  | - - A5 - G5 - E5 -  | D5 - - .              | .
        """;

    /// <summary>
    /// The ranges exclude their end: ..8 is bars 0 to 7, 8..16 is 8 to 15. A melody of another
    /// length needs new ranges here.
    /// </summary>
    public static AudioData Music { get; } = Sound.Music("Sandwich", new Tune(tempo: 132, Chords, swing: 0)
        .Play(Flute, Song, 0.17f, pan: 0.1f, bars: ..8)
        .Play(ElectricPiano, MiddleEight, 0.2f, pan: 0.1f, bars: 8..16)
        .Play(Flute, Homecoming, 0.16f, pan: 0.1f, bars: 16..)
        .Play(Marimba, Homecoming, 0.09f, pan: 0.45f, bars: 16..)
        .Play(PluckedString with { Home = "F#3" }, "* - . * - . * - | . . * - . * - .", 0.055f, pan: -0.4f)
        .Play(RoundBass, "1 - - 5 5 - - 1", 0.19f)
        .Play(Kick, "x . . o x . . o", 0.14f)
        .Play(WoodBlock, "x . . x . . x . | . . x . . x . .", 0.04f, pan: -0.2f)
        .Play(Shaker, "x o o x x o o x", 0.045f, pan: 0.4f));
}
