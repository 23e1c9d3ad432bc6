/*
 * Builds one interface jingle, once, for a new pass level.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

public static class PassSounds
{
    /// <summary>
    /// The notes climb an F major chord; at 0.07 apart, the last starts at 0.21.
    /// </summary>
    public static AudioData Reached { get; } = Sound.Flat("Pass level reached", new Score { Echo = 0.3f }
        .Play(Marimba, "F5 A5 C6 F6", 0.22f, step: 0.07f, hold: 0.03f));
}
