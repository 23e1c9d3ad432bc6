/*
 * Turns timers that streams ask for into alarms on the given clock, so they ring from that clock's
 * RingDueAlarms and follow its pace. A timer has at most one live alarm, which Change replaces.
 */
namespace BistroLane.Engine.Timing;

/// <summary>Lets streams set their timers on one of our clocks.</summary>
internal sealed class ClockTimeProvider(Clock clock) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(clock.Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Time.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ClockTimer(clock, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class ClockTimer(Clock clock, Action callback) : ITimer
    {
        private Alarm? _alarm;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // The old alarm may still be queued on the clock, but without its callback it rings as
            // nothing.
            Dispose();
            if (dueTime != Timeout.InfiniteTimeSpan)
            {
                // A zero or infinite (-1 ms) period becomes null and rings once; a Period of 0
                // would ring every frame.
                _alarm = new Alarm(callback, null) { Period = period > TimeSpan.Zero ? period.TotalSeconds : null };
                clock.Arm(_alarm, dueTime.TotalSeconds);
            }

            return true;
        }

        public void Dispose() => _alarm?.Dispose();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
