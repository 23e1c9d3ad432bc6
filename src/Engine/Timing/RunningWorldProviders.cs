using R3;

namespace BistroLane.Engine.Timing;

/// <summary>
/// The stream library keeps one clock and one frame counter for the whole process. These hand each call on to the world
/// running on the calling thread, so worlds side by side each keep their own time.
/// </summary>
internal static class RunningWorldProviders
{
    [ThreadStatic] private static FrameLoop? _loop;

    private static readonly TickProvider Idle = new();

    /// <summary>Puts the loop's clocks behind the streams of this thread, and the library's defaults on ours.</summary>
    public static void Enter(FrameLoop loop)
    {
        _loop = loop;
        ObservableSystem.DefaultTimeProvider = Clocks.Instance;
        ObservableSystem.DefaultFrameProvider = Ticks.Instance;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Error);
    }

    public static void Leave(FrameLoop loop)
    {
        if (_loop == loop)
            _loop = null;
    }

    private sealed class Clocks : TimeProvider
    {
        public static readonly Clocks Instance = new();

        public override long TimestampFrequency => Current.TimestampFrequency;

        private static TimeProvider Current => _loop?.GameTime ?? TimeProvider.System;

        public override long GetTimestamp() => Current.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => Current.GetUtcNow();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            Current.CreateTimer(callback, state, dueTime, period);
    }

    private sealed class Ticks : FrameProvider
    {
        public static readonly Ticks Instance = new();

        private static FrameProvider Current => _loop?.FrameTicks ?? Idle;

        public override long GetFrameCount() => Current.GetFrameCount();

        public override void Register(IFrameRunnerWorkItem callback) => Current.Register(callback);
    }
}
