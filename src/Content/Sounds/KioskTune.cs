/*
 * Builds the kiosk's music over 24 bars of chords: a sixteen-bar verse and an eight-bar bridge.
 * The accompaniment changes with them, so several instruments are played more than once with bar
 * ranges that meet. Moving a section means moving the ranges of all its parts.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

/// <summary>A stroll in F: the marimba asks and answers, then the flute takes the bridge.</summary>
public static class KioskTune
{
    private const string Chords = """
        F6  | Dm7  | Gm7 | C7  | F6    | D7       | Gm7    | C7
        F6  | Dm7  | Gm7 | C7  | F6 F7 | Bb6 Bbm6 | Gm7 C7 | F6 F7
        Bb6 | Bbm6 | Am7 | Dm7 | G7    | G7       | Gm7    | C7
        """;

    private const string Verse = """
        A4 - C5 - F5 - E5 F5 | A5 - - F5 - - D5 .  | Bb4 - D5 - G5 - F5 G5 | E5 - - C5 - - . .
        A4 - C5 - F5 - E5 F5 | A5 - - F#5 - - D5 . | G5 - F5 D5 - Bb4 D5 - | C5 - . .
        A4 - C5 - F5 - E5 F5 | A5 - - F5 - - D5 .  | Bb4 - D5 - G5 - F5 G5 | E5 - - C5 - - . .
        A4 - C5 - F5 - G5 A5 | Bb5 - - F5 - - G5 . | Bb5 - A5 G5 E5 - G5 - | F5 - . .
        """;

    private const string Bridge = """
        D5 - F5 Bb5 | G5 - F5 Db5        | C5 - E5 G5            | F5 - D5 .
        B4 D5 F5 A5 | G5 - - - . . D5 E5 | F5 - E5 D5 - Bb4 D5 - | C5 - - .
        """;

    /// <summary>
    /// Eight bars, heard twice under the verse, filling the marimba's rests. Bars 4 and 12 are both
    /// C7, so named notes fit. Bars 8 and 16 have different chords, C7 and then F6 F7, so these use
    /// chord steps.
    /// </summary>
    private const string Answers = ". | . | . | . . . . . G5 Bb5 C6 | . | . | . | . . . . 8 5 3 1";

    /// <summary>
    /// The three bass parts cover bars ..12, 12..16 and 16.. with no gap or overlap. The middle one
    /// returns to the root at mid-bar, because each of its four bars changes chord there.
    /// </summary>
    public static AudioData Music { get; } = Sound.Music("Kiosk", new Tune(tempo: 116, Chords, swing: 0.2f)
        .Play(Marimba, Verse, 0.27f, pan: 0.1f, bars: ..16)
        .Play(Bell, Answers, 0.07f, pan: 0.5f, bars: ..16)
        .Play(Flute, Bridge, 0.17f, pan: 0.1f, bars: 16..)
        .Play(ElectricPiano, "* - . * - - . . | . . * - . * - .", 0.06f, pan: -0.35f, bars: ..16)
        .Play(ElectricPiano, "*", 0.05f, pan: -0.35f, bars: 16..)
        .Play(PluckedString with { Home = "G3" }, ". * . *", 0.03f, pan: 0.5f, bars: 8..16)
        .Play(PluckedString with { Home = "F3" }, "1 5 8 5 3 5 8 5", 0.08f, pan: 0.5f, bars: 16..)
        .Play(RoundBass, "1 - - . 5 - . 5 | 1 - - . 5 - 3 -", 0.2f, bars: ..12)
        .Play(RoundBass, "1 - . 5 1 - . 5", 0.2f, bars: 12..16)
        .Play(RoundBass, "1 3 5 3 | 1 - 5 1", 0.19f, bars: 16..)
        .Play(Kick, "x . . . x . . . | x . . . x . . o", 0.17f)
        .Play(Brush, ". x . x | . x . x | . x . x | . . x . . o x o", 0.085f, pan: -0.15f)
        .Play(Shaker, "o x o x o x o x", 0.045f, pan: 0.4f));
}
