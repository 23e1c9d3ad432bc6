using BistroLane.Engine.Audio;

namespace BistroLane.Game.Framework.Audio;

/// <summary>An authored sound: the clips to pick from, and how a source is set up to play them.</summary>
public sealed record AudioData
{
    private const float PitchLimit = 3;

    public required string Name { get; init; }

    public IReadOnlyList<ClipWrapper> AudioClips { get; init; } = [];

    /// <summary>Positional sounds of a low rank fall silent while enough higher ranks are playing.</summary>
    public int VolumePriority { get; init; }

    /// <inheritdoc cref="AudioSource.Output"/>
    public string? Output { get; init; }

    public bool LimitPlaybacksCount { get; init; }

    public int MaxParallelPlaybacksCount { get; init; }

    public bool Mute { get; init; }

    public bool Loop { get; init; }

    public float Volume { get; init; } = 1;

    public float PitchMin { get; init => field = Math.Clamp(value, -PitchLimit, PitchLimit); } = 1;

    public float PitchMax { get => Math.Clamp(field, PitchMin, PitchLimit); init; } = 1;

    public float StereoPan { get; init; }

    public float SpatialBlend { get; init; }

    public float Spread { get; init; }

    public AudioRolloffMode RolloffMode { get; init; }

    public float MinDistance { get => Math.Clamp(field, 0, 0.99f * MaxDistance); init; } = 1;

    public float MaxDistance { get; init => field = MathF.Max(value, 0.01f); } = 500;

    public int AudioClipsAmount => AudioClips.Count;

    /// <summary>Drawn anew at each read.</summary>
    public float Pitch => Dice.Cosmetic.Range(PitchMin, PitchMax);

    /// <summary>Picked anew, by weight, at each read.</summary>
    public AudioClip AudioClip
    {
        get
        {
            var total = 0f;
            for (var i = 0; i < AudioClips.Count; i++)
                total += AudioClips[i].Probability;

            // Summed in the same order again, so that rounding cannot carry the draw past the last clip.
            var (draw, reached) = (Dice.Cosmetic.Range(0, total), 0f);
            for (var i = 0; i < AudioClips.Count; i++)
            {
                reached += AudioClips[i].Probability;
                if (draw <= reached)
                    return AudioClips[i].AudioClip;
            }

            throw new NullReferenceException($"Missing audio clip in {Name}");
        }
    }

    public void Configure(AudioSource source)
    {
        source.Clip = AudioClip;
        source.Output = Output;
        source.Mute = Mute;
        source.Loop = Loop;
        source.Volume = Volume;
        source.Pitch = Pitch;
        source.StereoPan = StereoPan;
        source.SpatialBlend = SpatialBlend;
        source.Spread = Spread;
        source.RolloffMode = RolloffMode;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
    }

    public override string ToString() => Name;
}
