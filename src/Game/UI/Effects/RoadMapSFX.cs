/*
 * Fetches the audio service in OnStart and then starts the map's music; StartMusic is public but
 * needs that service, so it must not be called earlier.
 */
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.UI.Effects;

/// <summary>The map's music, from the moment the map is there.</summary>
public sealed class RoadMapSFX : Component
{
    private AudioService _audioService = null!;

    public required AudioData MenuMusicAudioData { get; init; }

    public void StartMusic() => _audioService.Player.PlaySound(MenuMusicAudioData, AudioService.Priority.High);

    protected override void OnStart()
    {
        _audioService = Core.Instance.AudioService;
        StartMusic();
    }
}
