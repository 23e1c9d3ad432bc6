/*
 * Writes the beach's music as text and builds it once, when the class is first used. Chords sets
 * the length, 24 bars in three lines of eight, counting a line's end as a bar line. The three
 * melodies each fill one of those lines, and the bar ranges in Music put them there, while the
 * accompaniment repeats short patterns over the chords.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

/// <summary>A calypso in G: the marimba plays the steel pan's part, and the flute answers on the bridge.</summary>
public static class BeachTune
{
    private const string Chords = """
        G6  | C6  | D7   | G6  | G6    | C6  | Am7 D7 | G6
        Em7 | Am7 | D7   | G6  | E7    | Am7 | D7     | D7
        G6  | C6  | D7   | G6  | C6 Cm6 | G6 | Am7 D7 | G6
        """;

    private const string Pan = """
        B4 D5 - B4 G5 - E5 D5 | E5 - G5 - C5 - . .   | A4 C5 - A4 F#5 - E5 D5 | B4 - D5 - G4 - . .
        B4 D5 - B4 G5 - A5 B5 | C6 - B5 A5 G5 - E5 - | A5 - G5 E5 F#5 - D5 -  | G5 - - - . . . .
        """;

    /// <summary>
    /// Named notes do not follow a change of chord, so check them against the middle line of
    /// Chords. The fifth bar, for instance, opens on G#5, the third of its E7.
    /// </summary>
    private const string Bridge = """
        G5 - F#5 E5 - B4 - . | A5 - G5 E5 - C5 - .  | F#5 - E5 D5 - A4 - . | G5 - A5 B5 - - . .
        G#5 - B5 - E5 - . .  | A5 - C6 - E5 - . .   | D5 - F#5 - A5 - C6 - | A5 - - - F#5 - D5 -
        """;

    /// <summary>
    /// The first four bars repeat Pan's, over the same four chords, so an edit to one usually
    /// belongs in both.
    /// </summary>
    private const string Homecoming = """
        B4 D5 - B4 G5 - E5 D5 | E5 - G5 - C5 - . .   | A4 C5 - A4 F#5 - E5 D5 | B4 - D5 - G4 - . .
        E5 G5 - E5 C6 - B5 A5 | G5 - B5 - D6 - B5 G5 | A5 - B5 A5 F#5 - D5 -  | G5 - - - . . . .
        """;

    public static AudioData Music { get; } = Sound.Music("Beach", new Tune(tempo: 120, Chords, swing: 0.1f)
        .Play(Marimba, Pan, 0.25f, pan: 0.15f, bars: ..8)
        .Play(Flute, Bridge, 0.16f, pan: 0.1f, bars: 8..16)
        .Play(Marimba, Homecoming, 0.24f, pan: 0.15f, bars: 16..)
        .Play(Bell, Homecoming, 0.05f, pan: -0.3f, bars: 16..)
        .Play(PluckedString with { Home = "G3" }, ". * . * . * * . | . * . * . * . *", 0.06f, pan: -0.4f)
        .Play(ElectricPiano, "* - . . * - . .", 0.05f, pan: 0.35f, bars: 8..16)
        .Play(RoundBass, "1 - . 1 5 - 5 - | 1 - . 1 3 - 5 -", 0.2f)
        .Play(Kick, "x . . x x . . . | x . . x x . . o", 0.15f)
        .Play(WoodBlock, ". . x . . x . . | . . x . . x . x", 0.045f, pan: 0.25f)
        .Play(Shaker, "x o x x o x x o", 0.05f, pan: -0.35f));
}
