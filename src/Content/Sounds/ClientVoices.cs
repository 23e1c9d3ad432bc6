/*
 * Makes clients' reactions from pairs of hummed notes, with the mood carried by the interval and
 * by the voice's bend. Hum must stay above Groan, which copies it, and both above the sounds, as
 * static members are set in the order written.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Content.Sounds;

/// <summary>Wordless hums: rising when pleased, and sagging when not.</summary>
public static class ClientVoices
{
    private static readonly Instrument Hum = new()
    {
        Overtones = [new(1, 0.7f, 0.5f), new(2, 0.35f, 0.3f), new(3, 0.16f, 0.2f), new(4, 0.05f, 0.1f)],
        Attack = 0.025f,
        Release = 0.07f,
        Bend = -3,
        BendTime = 0.04f,
    };

    /// <summary>
    /// The bend changes sign, so a note sinks to its pitch where Hum rises to it.
    /// </summary>
    private static readonly Instrument Groan = Hum with { Bend = 2.5f, BendTime = 0.09f };

    public static AudioData Delighted { get; } =
        Sound.Positional("Delighted", Say(Hum, "G4", "E5"), Say(Hum, "E4", "C5"), Say(Hum, "A4", "F5"));

    public static AudioData Satisfied { get; } =
        Sound.Positional("Satisfied", Say(Hum, "D4", "F4"), Say(Hum, "E4", "G4"));

    public static AudioData Grumpy { get; } =
        Sound.Positional("Grumpy", Say(Groan, "C4", "A3"), Say(Groan, "Bb3", "G3"));

    public static AudioData Sigh { get; } =
        Sound.Positional("Sigh", Say(Groan, "E4", "C4"), Say(Groan, "D4", "Bb3")) with { Volume = 0.7f };

    /// <summary>
    /// The first note's hold and release, 0.08 and 0.07, end at 0.15, just as the second begins.
    /// </summary>
    private static Score Say(Instrument voice, string first, string second) => new Score()
        .Play(voice, first, 0.26f, hold: 0.08f)
        .Play(voice, second, 0.3f, at: 0.15f, hold: 0.2f);
}
