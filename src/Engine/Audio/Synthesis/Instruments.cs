/*
 * Presets that describe each sound as data: overtones given as ratio, level and fade, sometimes a
 * noise band, and an envelope. Each is built once and shared by all who read it, and whatever it
 * leaves out keeps the default of Instrument. A copy made with new Overtones replaces the whole
 * list, not single entries.
 */
namespace BistroLane.Engine.Audio.Synthesis;

/// <summary>The band. Vary one with a <c>with</c> expression.</summary>
public static class Instruments
{
    /// <summary>
    /// The two high overtones lie off the whole multiples and are gone almost at once, which gives
    /// the knock of the mallet; the fundamental rings on alone.
    /// </summary>
    public static Instrument Marimba { get; } = new()
    {
        Overtones = [new(1, 0.85f, 0.42f), new(2, 0.06f, 0.2f), new(3.98f, 0.26f, 0.07f), new(9.8f, 0.05f, 0.018f)],
        Attack = 0.002f,
        Release = 0.3f,
    };

    /// <summary>
    /// Whole multiples, each fading sooner than the one before, so a note starts bright and
    /// mellows. All eight sines are in use, so adding one means dropping another.
    /// </summary>
    public static Instrument PluckedString { get; } = new()
    {
        Overtones =
        [
            new(1, 0.55f, 0.6f), new(2, 0.36f, 0.36f), new(3, 0.2f, 0.22f), new(4, 0.1f, 0.15f),
            new(5, 0.05f, 0.1f), new(6, 0.06f, 0.07f), new(7, 0.05f, 0.05f), new(8, 0.03f, 0.04f),
        ],
        Attack = 0.002f,
        Release = 0.15f,
    };

    // Two slightly detuned pairs beat against each other, which is the shimmer.
    public static Instrument ElectricPiano { get; } = new()
    {
        Overtones =
        [
            new(1, 0.6f, 1.3f), new(1.004f, 0.22f, 1.3f), new(2, 0.24f, 0.6f), new(1.994f, 0.08f, 0.6f),
            new(3, 0.09f, 0.3f), new(4, 0.04f, 0.18f), new(7, 0.025f, 0.06f), new(14, 0.012f, 0.025f),
        ],
        Attack = 0.005f,
        Release = 0.14f,
        Home = "G3",
    };

    // The overtones are what small speakers play of it.
    public static Instrument RoundBass { get; } = new()
    {
        Overtones = [new(1, 0.75f, 0.7f), new(2, 0.38f, 0.4f), new(3, 0.16f, 0.22f), new(4, 0.07f, 0.12f)],
        Attack = 0.008f,
        Release = 0.07f,
        Home = "D2",
    };

    /// <summary>
    /// The ratios 2.76 and 5.4 fit no harmonic series, which makes it sound like metal. The long
    /// release lets even a short note ring out.
    /// </summary>
    public static Instrument Bell { get; } = new()
    {
        Overtones = [new(1, 0.75f, 0.55f), new(2, 0.18f, 0.3f), new(2.76f, 0.14f, 0.16f), new(5.4f, 0.05f, 0.06f)],
        Attack = 0.002f,
        Release = 0.6f,
        Home = "C5",
    };

    /// <summary>
    /// The slow fades hold a long note up. The noise is breath at the start: after 0.3 seconds,
    /// twice its fade, about a ninth of it is left.
    /// </summary>
    public static Instrument Flute { get; } = new()
    {
        Overtones = [new(1, 0.75f, 3), new(2, 0.2f, 2), new(3, 0.07f, 1.5f), new(4, 0.02f, 1)],
        Noise = new(2, 0.05f, 0.15f, Focus: 6),
        Attack = 0.04f,
        Bend = -0.4f,
        BendTime = 0.03f,
        Home = "C5",
    };

    /// <summary>A drop of water: a short tone that leaps up to its pitch.</summary>
    public static Instrument Bubble { get; } = new()
    {
        Overtones = [new(1, 0.95f, 0.045f), new(2, 0.1f, 0.02f)],
        Release = 0.08f,
        Bend = -9,
        BendTime = 0.012f,
    };

    /// <summary>
    /// Starts 16 semitones up, at about 2.5 times its final frequency, and the quick drop from
    /// there is the thump.
    /// </summary>
    public static Instrument Kick { get; } = new()
    {
        Overtones = [new(1, 1, 0.07f), new(2.3f, 0.12f, 0.02f)],
        Bend = 16,
        Home = "A1",
    };

    /// <summary>A snare drum, played with brushes.</summary>
    public static Instrument Brush { get; } = new()
    {
        Overtones = [new(1, 0.3f, 0.03f)],
        Noise = new(13, 0.8f, 0.055f, Focus: 0.9f),
        Attack = 0.004f,
        Home = "G3",
    };

    /// <summary>
    /// Without overtones only the noise sounds, and its ratio of 1 puts the band right at the
    /// note's pitch, so Home decides how high it hisses.
    /// </summary>
    public static Instrument Shaker { get; } = new()
    {
        Noise = new(1, 1, 0.025f, Focus: 2),
        Attack = 0.01f,
        Release = 0.03f,
        Home = "A8",
    };

    /// <summary>
    /// The noise is over in a few milliseconds and serves as the click of the stick. The release
    /// outlasts every fade, so letting go early hardly shortens the sound.
    /// </summary>
    public static Instrument WoodBlock { get; } = new()
    {
        Overtones = [new(1, 0.8f, 0.022f), new(2.57f, 0.25f, 0.01f)],
        Noise = new(2, 0.15f, 0.005f),
        Attack = 0.001f,
        Release = 0.06f,
        Home = "A5",
    };

    /// <summary>A rush of air that sweeps up to its pitch.</summary>
    public static Instrument Whoosh { get; } = new()
    {
        Noise = new(1, 0.8f, 0.3f, Focus: 2.5f),
        Attack = 0.07f,
        Bend = -18,
        BendTime = 0.07f,
    };
}
