namespace BistroLane.Engine.Audio;

/// <summary>Fills the next stretch of a sound, which starts out silent. A frame is a left and a right sample.</summary>
public delegate void FrameWriter(Span<Vector2> frames);

/// <summary>A stereo sound that is synthesised while it is first heard, so an unheard one costs nothing.</summary>
/// <param name="begin">Called once, when the first frames are needed.</param>
public sealed class AudioClip(string name, int frameCount, Func<FrameWriter> begin)
{
    private const int BlockFrames = 256;

    // A clip is shared by worlds that may run on other threads.
    private readonly Lock _writing = new();
    private Vector2[]? _frames;
    private FrameWriter? _writer;
    private int _written;

    public string Name => name;

    public int FrameCount => frameCount;

    /// <summary>In seconds.</summary>
    public float Length => (float)frameCount / IAudioSink.SampleRate;

    /// <summary>The frame that follows the last one when the clip loops.</summary>
    public int LoopStart { get; init; }

    /// <summary>The first frames of the clip: as many as asked for, or all there are.</summary>
    public ReadOnlySpan<Vector2> Read(int count)
    {
        count = Math.Min(count, frameCount);
        if (Volatile.Read(ref _written) >= count)
            return _frames.AsSpan(0, count);

        lock (_writing)
        {
            // Clearing a whole tune at once would take longer than a frame may.
            _frames ??= GC.AllocateUninitializedArray<Vector2>(frameCount);
            while (_written < count)
            {
                var block = _frames.AsSpan(_written, Math.Min(BlockFrames, frameCount - _written));
                block.Clear();
                (_writer ??= begin())(block);
                Volatile.Write(ref _written, _written + block.Length);
            }

            if (_written == frameCount)
                _writer = null;
            return _frames.AsSpan(0, count);
        }
    }

    public override string ToString() => name;
}
