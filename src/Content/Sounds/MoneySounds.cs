/*
 * Makes the sounds of coins and purchases, mostly from one metallic instrument. Metal must stay
 * above the sounds that use it, since static members are set in the order written.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

public static class MoneySounds
{
    /// <summary>
    /// Overtones at 1.51 and 2.76 times the pitch are not whole multiples, which is what makes the
    /// note ring like metal.
    /// </summary>
    private static readonly Instrument Metal = new()
    {
        Overtones = [new(1, 0.7f, 0.07f), new(1.51f, 0.25f, 0.05f), new(2.76f, 0.16f, 0.03f)],
        Attack = 0.001f,
        Release = 0.18f,
    };

    /// <summary>Quiet, as a dozen land within a moment.</summary>
    public static AudioData Coin { get; } =
        Sound.Positional("Coin", Clink("C7"), Clink("D7"), Clink("F7"), Clink("A6")) with { Volume = 0.8f };

    /// <summary>
    /// The four pitches of Coin in one quick run, the last starting at 0.105.
    /// </summary>
    public static AudioData Scoop { get; } = Sound.Positional("Scoop", new Score()
        .Play(Metal, "A6 D7 C7 F7", 0.08f, step: 0.035f, hold: 0.01f));

    public static AudioData Till { get; } = Sound.Positional("Till", new Score { Echo = 0.2f }
        .Play(Brush, "G3", 0.1f, hold: 0.02f)
        .Play(Bell, "C6 F6", 0.15f, at: 0.03f, step: 0.08f));

    /// <summary>Climbs for as long as a sign takes to pay.</summary>
    public static AudioData Paying { get; } = Sound.Positional("Paying", new Score()
        .Play(Metal, "F5 G5 A5 C6 A5 C6 D6 F6 D6 F6 G6 A6 C7", 0.11f, step: 0.09f, hold: 0.01f));

    public static AudioData Bought { get; } = Sound.Positional("Bought", new Score { Echo = 0.35f }
        .Play(Marimba, "F4 A4 C5 F5", 0.2f, step: 0.07f, hold: 0.03f)
        .Play(Bell, "A5 C6 F6", 0.1f, at: 0.3f, hold: 0.15f));

    private static Score Clink(string pitch) => new Score().Play(Metal, pitch, 0.11f, hold: 0.01f);
}
