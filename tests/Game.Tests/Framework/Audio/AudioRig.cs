/*
 * Base for the audio tests: it builds an AudioService inside a TestWorld and offers helpers to
 * make sounds, load scenes and see what is playing. Limits are as low as they go, so a second
 * request already meets them. Derived tests advance time through Test and then inspect Playing.
 */
using BistroLane.Engine.Audio;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Tests.Framework.Audio;

/// <summary>An audio service with one flat source and one voice, in an empty world.</summary>
public abstract class AudioRig : IDisposable
{
    protected const AudioService.Priority Default = AudioService.Priority.Default;
    protected const AudioService.Priority High = AudioService.Priority.High;

    /// <summary>
    /// Property initializers run before this constructor, so the world and Theme already exist
    /// here.
    /// </summary>
    protected AudioRig() => Audio = new AudioService(new AudioServiceConfig
    {
        SourcesLimit2D = 1,
        SourcesLimit3D = 1,
        MusicTransitionDuration = 1,
        ScenesThemes = [new("Cafe", [Theme]), new("Bare", [])],
        MixerVolumeParameters = ["Music", "Sounds"],
        PlaybackPrioritiesAmount = 2,
    });

    protected TestWorld Test { get; } = new();

    /// <summary>
    /// Its own volume is 0, so music heard at 1 shows that the fade ignores it.
    /// </summary>
    protected AudioData Theme { get; } = Sound(4) with { Volume = 0 };

    protected AudioService Audio { get; }

    /// <summary>
    /// A source at volume 0 still counts as playing.
    /// </summary>
    protected List<AudioSource> Playing => Audio.Transform.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    public void Dispose() => Test.Dispose();

    protected static AudioData Sound(float seconds = 1) =>
        new() { Name = "Beep", AudioClips = [new(Waves.Level(seconds))] };

    protected void Load(string scene) => Test.World.Scenes.LoadNow(new SceneDefinition(scene, _ => { }));
}
