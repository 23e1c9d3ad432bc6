using BistroLane.Engine.Audio;
using BistroLane.Game.Data;
using BistroLane.Game.Framework.Ads;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Progression;

namespace BistroLane.Game.Config;

/// <summary>One place of the chain: its scene, music, passive income, pass and tasks.</summary>
public sealed class CitySetup
{
    private AudioService? _audioService;
    private AudioSource? _audioSource;

    public required int IdCity { get; init; }

    /// <summary>The name that analytics reports, always in lower case.</summary>
    public required string CityName { get; init => field = value.ToLowerInvariant(); }

    public required SceneDefinition SceneReference { get; init; }

    /// <summary>The seconds of one period of passive income.</summary>
    public long TimeMining { get; init; } = 3600;

    /// <summary>A period pays A + B·p + (C·p)^D when the fraction p of the place is upgraded.</summary>
    public float A { get; init; }

    /// <inheritdoc cref="A"/>
    public float B { get; init; }

    /// <inheritdoc cref="A"/>
    public float C { get; init; }

    /// <inheritdoc cref="A"/>
    public float D { get; init; }

    /// <summary>In the order they are shown.</summary>
    public IReadOnlyList<TaskBaseSetup> TaskCity { get; init => field = Checked(value); } = [];

    public required PassCitySetup PassCity { get; init; }

    public required AudioData LocationMusicData { get; init; }

    public bool NeedInterstitial { get; init; } = true;

    public void Initialize(
        SessionDataManager sessionDataManager,
        ISignalBusService signalBus,
        AudioService audioService,
        TasksDataModel tasksDataModel,
        IAdvertisementService advertisementService)
    {
        _audioService = audioService;
        advertisementService.CanPlayInterstitial(NeedInterstitial);
        foreach (var task in TaskCity)
            task.Initialize(sessionDataManager, signalBus, tasksDataModel);
    }

    public void Construct()
    {
        foreach (var task in TaskCity)
            task.Construct();
    }

    public void Deconstruct()
    {
        // A scene load frees the source, so by now it may be playing somebody else's sound.
        if (_audioSource is { } source && LocationMusicData.AudioClips.Any(music => music.AudioClip == source.Clip))
            source.Stop();
        _audioSource = null;

        foreach (var task in TaskCity)
            task.Deconstruct();
    }

    /// <summary>Whether any task has a reward waiting.</summary>
    public bool IsCompletedTask()
    {
        for (var i = 0; i < TaskCity.Count; i++)
        {
            if (TaskCity[i].IsCompletedTask())
                return true;
        }

        return false;
    }

    /// <summary>The passive income of one period, for an upgraded fraction from 0 to 1.</summary>
    public long GetValueMining(float percentUpgrade) =>
        (long)(A + B * percentUpgrade + MathF.Pow(C * percentUpgrade, D));

    /// <summary>Only in the place's own scene: the town keeps the last place current, and has a tune of its own.</summary>
    public void PlaySceneMusic()
    {
        if (World.Current.Scenes.Active.Name == SceneReference.Name)
            _audioSource = _audioService?.Player.PlaySound(LocationMusicData, AudioService.Priority.High);
    }

    public override string ToString() => CityName;

    private static IReadOnlyList<TaskBaseSetup> Checked(IReadOnlyList<TaskBaseSetup> tasks)
    {
        HashSet<string> keys = [];
        foreach (var task in tasks)
        {
            ContentException.Require(keys.Add(task.TextKey), task.TextKey, "two tasks of a place share this saved key");
            ContentException.Require(
                task is { StartValueTask: >= 1, CoefficientValueTask: >= 0 }, task.TextKey, "a target falls below 1");
        }

        return tasks;
    }
}
