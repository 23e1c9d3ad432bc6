namespace BistroLane.Engine.Timing;

/// <summary>A clock that is advanced by hand, with the timers that run on it.</summary>
public sealed class Clock
{
    // Sixty frames of a sixtieth of a second must count as a whole one.
    private const double Tolerance = 1e-5;

    private readonly PriorityQueue<Alarm, (double Due, long Order)> _armed = new();
    private readonly List<Alarm> _incoming = [];
    private long _order;

    /// <summary>Seconds since the run began.</summary>
    public double Now { get; private set; }

    /// <summary>The length of the current frame on this clock.</summary>
    public float Delta { get; private set; }

    /// <summary>Calls back once, and never in the frame that asked.</summary>
    public Alarm After(float seconds, Action callback, Lifetime? lifetime = null) =>
        Arm(new Alarm(callback, lifetime), seconds);

    /// <summary>Calls back again and again, at most once a frame.</summary>
    public Alarm Every(float seconds, Action callback, Lifetime? lifetime = null) =>
        Arm(new Alarm(callback, lifetime) { Period = seconds }, seconds);

    internal Alarm Arm(Alarm alarm, double seconds)
    {
        alarm.Due = Now + seconds;
        _incoming.Add(alarm);
        return alarm;
    }

    internal void Advance(float seconds)
    {
        Delta = seconds;
        Now += seconds;

        foreach (var alarm in _incoming)
            _armed.Enqueue(alarm, (alarm.Due, _order++));
        _incoming.Clear();
    }

    /// <summary>
    /// Lets go of alarms that were called off or outlived what they belong to. They would ring as nothing when due,
    /// but until then their callbacks keep alive whatever they refer to, such as a whole scene that was left.
    /// </summary>
    internal void Prune()
    {
        _incoming.RemoveAll(alarm => !alarm.IsActive);
        List<(Alarm, (double, long))> kept = [];
        foreach (var (alarm, priority) in _armed.UnorderedItems)
        {
            if (alarm.IsActive)
                kept.Add((alarm, priority));
        }

        _armed.Clear();
        _armed.EnqueueRange(kept);
    }

    internal void RingDueAlarms()
    {
        while (_armed.TryPeek(out var alarm, out _) && alarm.Due <= Now + Tolerance)
        {
            _armed.Dequeue();
            alarm.Ring();

            // Counting from when it was due keeps a repeating alarm from drifting.
            if (alarm is { IsActive: true, Period: { } period })
                Arm(alarm, Math.Max(0, alarm.Due + period - Now));
        }
    }
}
