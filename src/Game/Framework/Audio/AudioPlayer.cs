using BistroLane.Engine.Audio;

namespace BistroLane.Game.Framework.Audio;

/// <summary>A pool of flat sources, for the interface and for a place's music. A scene load stops them all.</summary>
public sealed class AudioPlayer
{
    private readonly List<AudioSource> _audioSources = [];
    private readonly SceneObject _sourcesParent;
    private readonly int _sourcesLimit;

    internal AudioPlayer(AudioServiceConfig config, SceneObject parent)
    {
        _sourcesParent = parent.Child("Audio Player 2D");
        _sourcesLimit = config.SourcesLimit2D;
        CreateSources();
        World.Current.Scenes.Loaded += _ => _audioSources.ForEach(source => source.Stop());
    }

    /// <returns>The source that now plays, or null when the sound was dropped.</returns>
    public AudioSource? PlaySound(AudioData data, AudioService.Priority priority)
    {
        var source = _audioSources.Find(static source => !source.IsPlaying) ?? priority switch
        {
            AudioService.Priority.Default => null,
            AudioService.Priority.High => CreateSource(),
            _ => throw new ArgumentOutOfRangeException(nameof(priority), priority, null),
        };
        if (source is null)
            return null;

        data.Configure(source);
        source.Play();
        return source;
    }

    public void CreateSources()
    {
        for (var i = 0; i < _sourcesLimit; i++)
            CreateSource();
    }

    private AudioSource CreateSource()
    {
        var source = _sourcesParent.Add(new AudioSource());
        _audioSources.Add(source);
        return source;
    }
}
