using BistroLane.Engine.Audio.Synthesis;
using BistroLane.Game.Framework.Audio;
using static BistroLane.Engine.Audio.Synthesis.Instruments;

namespace BistroLane.Content.Sounds;

public static class DoorSounds
{
    /// <summary>The little bell over a shop door. Soft, as clients come through all the time.</summary>
    public static AudioData Bell { get; } = Sound.Positional("Door bell", new Score { Echo = 0.25f }
        .Play(Instruments.Bell, "E6 C6", 0.09f, step: 0.11f, hold: 0.03f)
        .Play(Brush, "C4", 0.03f, hold: 0.01f));
}
