using System.Diagnostics;

namespace BistroLane.Playtest.Commands;

/// <summary>
/// Times every frame that a game steps, whoever steps it, and counts what the game allocates in it. What is done
/// between frames, such as the autopilot's looking about, is left out.
/// </summary>
public sealed class FrameMeter : IDisposable
{
    private readonly HeadlessGame _game;
    private readonly double[] _times;
    private long _allocatedBefore;
    private long _startedAt;
    private double _cpuBefore;

    /// <param name="timed">How many frames to keep the times of; all are counted.</param>
    public FrameMeter(HeadlessGame game, int timed)
    {
        (_game, _times) = (game, new double[timed]);
        game.Stepping += Stepping;
        game.Stepped += Stepped;
    }

    public int Frames { get; private set; }

    public long AllocatedBytes { get; private set; }

    /// <summary>The time the thread really ran, which other processes on the machine do not stretch.</summary>
    public double CpuSeconds { get; private set; }

    /// <summary>In milliseconds, of the first frames.</summary>
    public double[] Times => _times[..Math.Min(Frames, _times.Length)];

    public void Dispose()
    {
        _game.Stepping -= Stepping;
        _game.Stepped -= Stepped;
    }

    private void Stepping() => (_allocatedBefore, _startedAt, _cpuBefore) =
        (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp(), Bench.ThreadCpuSeconds());

    private void Stepped()
    {
        var (now, cpu) = (Stopwatch.GetTimestamp(), Bench.ThreadCpuSeconds());
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        CpuSeconds += cpu - _cpuBefore;
        if (Frames < _times.Length)
            _times[Frames] = Stopwatch.GetElapsedTime(_startedAt, now).TotalMilliseconds;
        Frames++;
    }
}
