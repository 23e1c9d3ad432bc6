using System.Diagnostics;
using static SDL.SDL3;

namespace BistroLane.Desktop;

/// <summary>Measures frames and holds them to a rate, since not every driver waits for the screen.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _frameStart;
    private double _due;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float NextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due, not from when we woke, keeps oversleeping from adding up.
        var period = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0;
        var now = Now;
        _due = Math.Max(_due + period, now);
        if (_due > now)
            SDL_DelayNS((ulong)((_due - now) * 1e9));

        var lastStart = _frameStart;
        _frameStart = Now;
        return (float)(_frameStart - lastStart);
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Reset() => _frameStart = _due = Now;
}
