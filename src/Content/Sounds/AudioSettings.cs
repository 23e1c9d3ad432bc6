using BistroLane.Game.Framework.Audio;

namespace BistroLane.Content.Sounds;

public static class AudioSettings
{
    /// <summary>The seconds in which the music player fades one round of a tune into the next.</summary>
    public const float MusicTransition = 1.5f;

    /// <summary>Each place starts its own tune, and the town its map music, so no scene has themes here.</summary>
    public static AudioServiceConfig Config { get; } = new()
    {
        IsEnabled = true,
        SourcesLimit2D = 6,
        SourcesLimit3D = 16,
        MusicTransitionDuration = MusicTransition,
        MixerVolumeParameters = [AudioGroups.Music, AudioGroups.Sounds],
        PlaybackPrioritiesAmount = 3,
        ScenesThemes = [],
    };
}
