namespace BistroLane.Engine.Timing;

/// <summary>
/// Runs an iterator that yields the seconds to wait before it goes on. Stopping one throws nothing,
/// which suits things that are restarted all the time.
/// </summary>
public sealed class Routine : IDisposable
{
    public const float NextFrame = 0;

    private readonly IEnumerator<float> _steps;
    private readonly Alarm _alarm;

    private Routine(IEnumerable<float> steps, Lifetime? lifetime)
    {
        _steps = steps.GetEnumerator();
        _alarm = new Alarm(Advance, lifetime) { Period = 0 };
    }

    public bool IsRunning => _alarm.IsActive;

    /// <summary>Runs the steps up to their first wait before it returns.</summary>
    public static Routine Start(IEnumerable<float> steps, Lifetime? lifetime)
    {
        var routine = new Routine(steps, lifetime);
        routine._alarm.Ring();
        if (routine.IsRunning)
            Time.Game.Arm(routine._alarm, routine._steps.Current);
        return routine;
    }

    public void Dispose() => _alarm.Dispose();

    private void Advance()
    {
        var goesOn = false;
        try
        {
            goesOn = _steps.MoveNext();
            _alarm.Period = _steps.Current;
        }
        finally
        {
            if (!goesOn)
                Dispose();
        }
    }
}
