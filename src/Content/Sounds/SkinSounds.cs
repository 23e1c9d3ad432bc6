/*
 * Layers four instruments into one interface sound, each placed by its start time.
 */
using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

/// <summary>
/// The second bell note falls at 0.11, clear of the shaker at 0.2; the marimba's last starts at
/// 0.34.
/// </summary>
public static class SkinSounds
{
    /// <summary>A till's ring, then a shimmer for the new look.</summary>
    public static AudioData Bought { get; } = Sound.Flat("Part bought", new Score { Echo = 0.3f }
        .Play(Brush, "G3", 0.08f, hold: 0.02f)
        .Play(Bell, "C6 G6", 0.12f, at: 0.03f, step: 0.08f)
        .Play(Shaker, "C6", 0.05f, at: 0.2f, hold: 0.12f)
        .Play(Marimba, "E6 G6 C7", 0.16f, at: 0.22f, step: 0.06f, hold: 0.03f));
}
