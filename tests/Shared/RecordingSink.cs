using System.Runtime.InteropServices;

namespace BistroLane.Tests;

/// <summary>Keeps what would have been heard.</summary>
public sealed class RecordingSink : IAudioSink
{
    private readonly List<Vector2> _frames = new(4 * IAudioSink.SampleRate);

    public bool IsStalled { get; set; }

    public int FramesWanted(float elapsedSeconds) =>
        IsStalled ? 0 : (int)MathF.Round(elapsedSeconds * IAudioSink.SampleRate);

    public void Write(ReadOnlySpan<float> samples) => _frames.AddRange(MemoryMarshal.Cast<float, Vector2>(samples));

    /// <summary>Hands over the frames so far and forgets them.</summary>
    public Vector2[] Take()
    {
        Vector2[] frames = [.. _frames];
        _frames.Clear();
        return frames;
    }
}
