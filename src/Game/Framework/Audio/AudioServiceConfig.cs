namespace BistroLane.Game.Framework.Audio;

public sealed class AudioServiceConfig : ServiceConfigBase
{
    /// <summary>How many flat sources are made at the start.</summary>
    public int SourcesLimit2D { get; init; }

    /// <summary>How many positional voices are made at the start.</summary>
    public int SourcesLimit3D { get; init; }

    /// <summary>The seconds that one theme takes to fade into the next.</summary>
    public float MusicTransitionDuration { get; init; }

    public IReadOnlyList<SceneThemes> ScenesThemes { get; init; } = [];

    /// <summary>The mixer groups whose volume is remembered, each under its own name.</summary>
    public IReadOnlyList<string> MixerVolumeParameters { get; init; } = [];

    /// <summary>How many different volume priorities are heard at once among the positional voices.</summary>
    public int PlaybackPrioritiesAmount { get; init; }
}

public sealed record SceneThemes(string SceneName, IReadOnlyList<AudioData> Themes);
