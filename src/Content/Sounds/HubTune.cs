/*
 * Builds the town's music from two eight-bar melodies over sixteen bars of chords. Bells fills the
 * first line of Chords and Answer the second, and the parts without a bar range repeat their
 * patterns from start to end.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

/// <summary>A morning walk in G: the bells ring over a plucked guitar, and the flute answers in the second half.</summary>
public static class HubTune
{
    /// <summary>
    /// A bar with two chords gives half to each, as in the last but one, where Answer moves from C5
    /// and E5 over Am7 to F#5 and A5 over D7.
    /// </summary>
    private const string Chords = """
        G6   | Em7 | Am7 | D7 | G6 | Bm7 | Cmaj7 | D7
        Cmaj7 | Bm7 | Am7 | D7 | Em7 | A7 | Am7 D7 | G6
        """;

    private const string Bells = """
        B4 - D5 - G5 - F#5 E5 | D5 - - B4 - - . .  | C5 - E5 - A5 - G5 E5 | F#5 - - D5 - - . .
        B4 - D5 - G5 - A5 B5  | A5 - F#5 D5 - - . . | G5 - E5 C5 - - E5 - | F#5 - - - . . D5 -
        """;

    private const string Answer = """
        E5 - G5 - B5 - A5 G5 | F#5 - - D5 - - . .  | E5 - C5 - A4 - C5 E5 | D5 - - A4 - - . .
        G5 - - E5 - - B4 -   | C#5 - E5 - G5 - . . | C5 - E5 - F#5 - A5 - | G5 - - - . . . .
        """;

    /// <summary>
    /// Steps share their bar evenly, so a pattern may mix lengths: the electric piano has four
    /// steps in its first bar and eight in its second.
    /// </summary>
    public static AudioData Music { get; } = Sound.Music("Hub", new Tune(tempo: 100, Chords, swing: 0.12f)
        .Play(Bell, Bells, 0.14f, pan: 0.15f, bars: ..8)
        .Play(Marimba, Bells, 0.09f, pan: -0.2f, bars: ..8)
        .Play(Flute, Answer, 0.16f, pan: 0.1f, bars: 8..)
        .Play(PluckedString with { Home = "G3" }, "1 5 8 5 3 5 8 5", 0.07f, pan: -0.4f)
        .Play(ElectricPiano, ". * . * | . * . . * - . .", 0.05f, pan: 0.35f)
        .Play(RoundBass, "1 - . 5 1 - 3 5 | 1 - . 5 8 - 5 3", 0.2f)
        .Play(Kick, "x . . . x . . o", 0.14f)
        .Play(Brush, ". . x . . . x . | . . x . . o x o", 0.07f, pan: -0.15f)
        .Play(Shaker, "o x o x o x o x", 0.04f, pan: 0.4f));
}
