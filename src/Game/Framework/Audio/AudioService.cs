using BistroLane.Engine.Audio;
using BistroLane.Engine.Storage;

namespace BistroLane.Game.Framework.Audio;

/// <summary>Plays flat sounds, positional sounds and scene themes, and remembers how loud each group is.</summary>
public sealed class AudioService
{
    private readonly AudioMixer _audioMixer = World.Current.Audio;
    private readonly KeyValueStore _settings = World.Current.Settings;

    public AudioService(AudioServiceConfig config)
    {
        Transform = World.Current.Persistent.Child("Audio Service");
        Player = new AudioPlayer(config, Transform);
        Player3D = new AudioPlayer3D(config, Transform);
        MusicPlayer = new MusicPlayer(config, Transform);
        RestoreVolumes(config.MixerVolumeParameters).Forget();
    }

    /// <summary>What becomes of a sound when every source is taken.</summary>
    public enum Priority
    {
        /// <summary>It is dropped.</summary>
        Default,

        /// <summary>It gets a new source.</summary>
        High,
    }

    public AudioPlayer Player { get; }

    public AudioPlayer3D Player3D { get; }

    public MusicPlayer MusicPlayer { get; }

    public SceneObject Transform { get; }

    /// <summary>The decibels for a volume from 0 to 1.</summary>
    public static float GetVolume(float value) => float.Lerp(AudioMixer.Silence, 0, Math.Clamp(value, 0, 1));

    public bool IsGroupActive(string paramId) => GetGroupVolume(paramId) > 0;

    public void SetActiveGroup(string paramId, bool isActive) => SetGroupVolumeByName(paramId, isActive ? 1 : 0);

    public float GetGroupVolume(string paramId) => _settings.GetFloat(paramId);

    public void SetGroupVolumeByName(string groupName, float normalizedVolume)
    {
        SetGroupVolumeWithoutSaving(groupName, normalizedVolume);
        _settings.SetFloat(groupName, normalizedVolume);
    }

    public void SetGroupVolumeWithoutSaving(string groupName, float normalizedVolume) =>
        _audioMixer.SetDecibels(groupName, GetVolume(normalizedVolume));

    private async Task RestoreVolumes(IReadOnlyList<string> groups)
    {
        await Wait.NextFrame();
        foreach (var group in groups)
            SetGroupVolumeByName(group, _settings.GetFloat(group, 1));
    }
}
