/*
 * Builds the sounds of kitchen work once, as static values, each from a score of short layered
 * notes. Sound.Positional turns them into clips placed in the world, with a slight change of
 * pitch. Three instruments are defined here, and the others come from Instruments. Static
 * initializers run from top to bottom, so these three must stay above the sounds that play them,
 * or Play would get them before they are set.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

/// <summary>What the kitchen and the tables sound like.</summary>
public static class WorkSounds
{
    private static readonly Instrument Paper = new()
    {
        Noise = new(1, 0.9f, 0.04f, Focus: 1.2f),
        Attack = 0.012f,
        Release = 0.06f,
    };

    /// <summary>
    /// The release of 0.7, against 0.06 for Paper, lets the noise die away slowly after the note
    /// ends.
    /// </summary>
    private static readonly Instrument Fat = new()
    {
        Noise = new(1, 0.8f, 1.6f, Focus: 0.8f),
        Attack = 0.05f,
        Release = 0.7f,
    };

    private static readonly Instrument China = new()
    {
        Overtones = [new(1, 0.7f, 0.05f), new(2.32f, 0.3f, 0.03f), new(4.25f, 0.1f, 0.015f)],
        Attack = 0.001f,
        Release = 0.14f,
    };

    public static AudioData Reach { get; } = Sound.Positional("Reach", new Score()
        .Play(WoodBlock, "C4", 0.16f, hold: 0.01f));

    public static AudioData Rummage { get; } = Sound.Positional("Rummage", new Score()
        .Play(Paper, "C7 G6 D7 A6", 0.19f, step: 0.07f, hold: 0.02f));

    /// <summary>
    /// Three takes at different pitches, so that picking up several things in a row does not repeat
    /// one clip.
    /// </summary>
    public static AudioData Take { get; } = Sound.Positional("Take", Pop("A5"), Pop("C6"), Pop("G5"));

    public static AudioData PutDown { get; } = Sound.Positional("Put down", new Score()
        .Play(WoodBlock, "F4", 0.3f, hold: 0.02f)
        .Play(China, "C6", 0.08f, at: 0.015f, hold: 0.01f));

    /// <summary>One stroke for each fall of the knife.</summary>
    public static AudioData Chop { get; } = Sound.Positional("Chop", new Score()
        .Play(Paper, "A7 G7 A7 F7", 0.07f, at: 0.23f, step: 0.3f, hold: 0.01f)
        .Play(WoodBlock, "D5 C5 D5 C5", 0.28f, at: 0.26f, step: 0.3f, hold: 0.01f));

    /// <summary>
    /// Jobs that end well (Chopped, Cooked, Served) get an echo, which sets them apart from the dry
    /// sounds of the work itself.
    /// </summary>
    public static AudioData Chopped { get; } = Sound.Positional("Chopped", new Score { Echo = 0.15f }
        .Play(Marimba, "F5 C6", 0.24f, step: 0.07f, hold: 0.02f));

    /// <summary>
    /// The seventh shaker note starts at 0.08 + 6 × 0.19 = 1.22, just after the fat's hold of 1.2
    /// and inside its release, so the crackle lasts as long as the hiss.
    /// </summary>
    public static AudioData Sizzle { get; } = Sound.Positional("Sizzle", new Score()
        .Play(Fat, "C8", 0.16f, hold: 1.2f)
        .Play(Shaker, "C8 F8 A7 D8 G8 C8 E8", 0.11f, at: 0.08f, step: 0.19f, hold: 0.005f));

    public static AudioData Cooked { get; } = Sound.Positional("Cooked", new Score { Echo = 0.2f }
        .Play(Bell, "F6", 0.2f, hold: 0.1f));

    public static AudioData Pedal { get; } = Sound.Positional("Pedal", new Score()
        .Play(China, "G4", 0.16f, hold: 0.01f));

    /// <summary>
    /// The with expression makes a changed copy, so Wipe still plays the plain Whoosh. The swing,
    /// the thud at 0.14 and the clatter at 0.3 follow one another.
    /// </summary>
    public static AudioData ThrowAway { get; } = Sound.Positional("Throw away", new Score()
        .Play(Whoosh with { Bend = 14, Attack = 0.03f }, "G4", 0.12f)
        .Play(Kick, "D3", 0.3f, at: 0.14f)
        .Play(China, "D4", 0.14f, at: 0.3f, hold: 0.02f));

    public static AudioData Plate { get; } = Sound.Positional("Plate", new Score()
        .Play(China, "A6", 0.14f, hold: 0.01f));

    public static AudioData Served { get; } = Sound.Positional("Served", new Score { Echo = 0.25f }
        .Play(China, "A6", 0.1f, hold: 0.01f)
        .Play(Marimba, "F5 A5 C6", 0.2f, step: 0.06f, hold: 0.02f));

    public static AudioData Wipe { get; } = Sound.Positional("Wipe", new Score()
        .Play(Whoosh, "C7 G6 C7", 0.15f, step: 0.2f, hold: 0.08f)
        .Play(China, "E6 A6", 0.11f, at: 0.05f, step: 0.13f, hold: 0.01f));

    /// <summary>
    /// A method, unlike the instruments above, may stand below its callers. Each call returns a new
    /// score.
    /// </summary>
    private static Score Pop(string pitch) => new Score().Play(Bubble, pitch, 0.36f, hold: 0.03f);
}
