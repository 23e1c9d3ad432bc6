/*
 * Makes the footstep from two noises, a heel and then a sole, at four pitches so that steps can
 * vary. Static members are set in the order they are written, so both instruments must stay above
 * Footstep, whose scores use them.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Content.Sounds;

public static class CharacterSounds
{
    private static readonly Instrument Heel = new()
    {
        Overtones = [new(1, 0.8f, 0.022f), new(2.4f, 0.3f, 0.012f)],
        Noise = new(4, 0.35f, 0.012f, Focus: 1.5f),
        Release = 0.06f,
        Bend = 6,
        BendTime = 0.01f,
    };

    private static readonly Instrument Sole = new()
    {
        Noise = new(7, 1, 0.016f, Focus: 1.5f),
        Attack = 0.008f,
        Release = 0.05f,
    };

    /// <summary>The least important sound there is, and the first to make way.</summary>
    public static AudioData Footstep { get; } =
        Sound.Positional("Footstep", Step("G3"), Step("A3"), Step("Bb3"), Step("C4")) with { VolumePriority = 0 };

    /// <summary>
    /// The sole starts at 0.03, while the heel, held for 0.02, is still fading.
    /// </summary>
    private static Score Step(string pitch) => new Score()
        .Play(Heel, pitch, 0.24f, hold: 0.02f)
        .Play(Sole, pitch, 0.04f, at: 0.03f, hold: 0.02f);
}
