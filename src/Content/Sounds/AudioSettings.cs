using BistroLane.Game.Framework.Audio;

namespace BistroLane.Content.Sounds;

public static class AudioSettings
{
    /// <summary>It lists no scene themes, because each place starts its own tune.</summary>
    public static AudioServiceConfig Config { get; } = new()
    {
        IsEnabled = true,
        SourcesLimit2D = 6,
        SourcesLimit3D = 16,
        MusicTransitionDuration = 1.5f,
        MixerVolumeParameters = [AudioGroups.Music, AudioGroups.Sounds],
        PlaybackPrioritiesAmount = 3,
    };
}
