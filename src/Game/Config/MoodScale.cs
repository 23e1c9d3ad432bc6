using BistroLane.Engine.UI.Painting;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Config;

/// <summary>One step of a waiting client's patience.</summary>
public sealed class MoodScale
{
    /// <summary>The seconds it lasts, before the client's waiting bonus.</summary>
    public required float WaitingTime { get; init; }

    /// <summary>Multiplies what a client served in this mood pays.</summary>
    public required float Coefficient { get; init; }

    /// <summary>Waiters serve the lowest first.</summary>
    public float Priority { get; init; }

    public Sprite? MoodSmile { get; init; }

    public Sprite? MoodFillLine { get; init; }

    public Sprite? MoodFillRadial { get; init; }

    public Texture? MoodTexture { get; init; }

    /// <summary>One of them plays as a client in this mood is served. A mood may go without.</summary>
    public required IReadOnlyList<AudioData> MoodAudio { get; init; }

    /// <summary>None for a mood without sounds.</summary>
    public AudioData? GetMoodAudio() => MoodAudio.Count == 0 ? null : Dice.Cosmetic.Pick(MoodAudio);
}
