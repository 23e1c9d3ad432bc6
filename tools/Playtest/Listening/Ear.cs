using System.Runtime.InteropServices;

namespace BistroLane.Playtest.Listening;

/// <summary>
/// Stands in for the sound card: takes the mix as fast as the clock runs, and measures it scene by scene for clipping,
/// silence, offset and clicks.
/// </summary>
public sealed class Ear : IAudioSink
{
    /// <summary>-60 dBFS.</summary>
    private const float Quiet = 0.001f;

    private const int BlockFrames = IAudioSink.SampleRate / 100;

    // A click is one step far steeper than the steps on either side of it, which a sine or noise never makes.
    private const int Window = 257;
    private const float SteepFactor = 8;
    private const float SmallestClick = 0.02f;

    private readonly Dictionary<string, Stretch> _stretches = [];
    private readonly Vector2[] _steps = new Vector2[Window];
    private readonly int _keptFrames;
    private Stretch? _current;
    private double _owed;
    private long _heard;
    private Vector2 _last;
    private Vector2 _squares;
    private int _head;
    private long _lastClick = long.MinValue / 2;
    private float _blockPeak;
    private (Stretch Stretch, long Since)? _silence;

    /// <param name="keptSeconds">How much of the start of each scene to keep for <see cref="Kept"/>.</param>
    public Ear(float keptSeconds = 0) => _keptFrames = (int)(keptSeconds * IAudioSink.SampleRate);

    /// <summary>Named after the scene that was loaded while it was heard, in the order they came.</summary>
    public List<Stretch> Stretches { get; } = [];

    /// <summary>The start of each scene as it was heard.</summary>
    public Dictionary<string, List<Vector2>> Kept { get; } = [];

    public int FramesWanted(float elapsedSeconds)
    {
        _owed += elapsedSeconds * IAudioSink.SampleRate;
        var wanted = (int)_owed;
        _owed -= wanted;
        return wanted;
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        var stretch = StretchOf(World.Current.Scenes.Active.Name);
        stretch.Add(World.Current.Audio.TakeLimiterReading());
        var kept = _keptFrames > 0 ? Kept[stretch.Name] : null;
        foreach (var frame in MemoryMarshal.Cast<float, Vector2>(samples))
        {
            stretch.Hear(frame);
            if (kept is not null && kept.Count < _keptFrames)
                kept.Add(frame);
            FindClick(frame, stretch);
            FindSilence(frame, stretch);
            _heard++;
        }
    }

    /// <summary>Counts a silence that lasts to the end.</summary>
    public void Finish()
    {
        if (_silence is { } silence)
            silence.Stretch.Silent(Seconds(_heard - silence.Since), Seconds(silence.Since));
        _silence = null;
    }

    private static double Seconds(long frames) => (double)frames / IAudioSink.SampleRate;

    private Stretch StretchOf(string scene)
    {
        if (_current?.Name == scene)
            return _current;
        if (!_stretches.TryGetValue(scene, out _current))
        {
            Stretches.Add(_stretches[scene] = _current = new Stretch(scene));
            if (_keptFrames > 0)
                Kept[scene] = new List<Vector2>(_keptFrames);
        }

        return _current;
    }

    private void FindClick(Vector2 frame, Stretch stretch)
    {
        var step = frame - _last;
        _last = frame;
        var oldest = _steps[_head];
        _steps[_head] = step;
        _squares += step * step - oldest * oldest;
        if (++_head == Window)
        {
            // Summed afresh now and then, so that rounding cannot pile up over hours.
            _head = 0;
            _squares = Vector2.Zero;
            foreach (var each in _steps)
                _squares += each * each;
        }

        var centre = _steps[(_head + Window / 2) % Window];
        var around = Vector2.SquareRoot(Vector2.Max(Vector2.Zero, (_squares - centre * centre) / (Window - 1)));
        var jump = MathF.Max(Steepness(centre.X, around.X), Steepness(centre.Y, around.Y));
        var at = _heard - Window / 2;
        stretch.Steep(jump);
        if (jump < SteepFactor || at - _lastClick < BlockFrames)
            return;

        _lastClick = at;
        stretch.Click(Seconds(at));
    }

    private static float Steepness(float step, float around) =>
        MathF.Abs(step) < SmallestClick ? 0 : MathF.Abs(step) / MathF.Max(around, 1e-6f);

    private void FindSilence(Vector2 frame, Stretch stretch)
    {
        _blockPeak = MathF.Max(_blockPeak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        if ((_heard + 1) % BlockFrames != 0)
            return;

        var start = _heard + 1 - BlockFrames;
        if (_blockPeak < Quiet)
        {
            _silence ??= (stretch, start);
        }
        else if (_silence is { } silence)
        {
            silence.Stretch.Silent(Seconds(start - silence.Since), Seconds(silence.Since));
            _silence = null;
        }

        _blockPeak = 0;
    }
}
