using System.Collections.Concurrent;

namespace BistroLane.Engine.Timing;

/// <summary>Keeps both clocks and the physics steps, and holds tasks and streams to the one thread.</summary>
internal sealed class FrameLoop : SynchronizationContext, IDisposable
{
    // After a hitch the game loses time instead of racing to catch up.
    private const float LongestFrame = 0.1f;

    private readonly SynchronizationContext? _outerContext = Current;

    // A file written in the background reports back from another thread.
    private readonly ConcurrentQueue<Action> _posted = [];
    private double _unstepped;

    public FrameLoop()
    {
        ClaimThread();
        GameTime = new ClockTimeProvider(GameClock);
        RunningWorldProviders.Enter(this);
    }

    public Clock GameClock { get; } = new();

    /// <summary>The game clock, for streams.</summary>
    public TimeProvider GameTime { get; }

    public Clock RealClock { get; } = new();

    public TickProvider FrameTicks { get; } = new();

    public TickProvider StepTicks { get; } = new();

    public float Scale { get; set; } = 1;

    public long FrameCount { get; private set; }

    public bool InPhysicsStep { get; private set; }

    public float StepFraction => Math.Clamp((float)_unstepped / Time.PhysicsStep, 0, 1);

    /// <summary>Makes awaits resume here, even if the host has put a context of its own on the thread since.</summary>
    public void ClaimThread() => SetSynchronizationContext(this);

    public void BeginFrame(float seconds)
    {
        ClaimThread();
        FrameCount++;
        RealClock.Advance(seconds);
        GameClock.Advance(MathF.Min(seconds, LongestFrame) * Scale);
        _unstepped += GameClock.Delta;
    }

    /// <summary>Begins the next physics step, if the frame owes one.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = _unstepped >= Time.PhysicsStep - 1e-6;
        if (InPhysicsStep)
            _unstepped -= Time.PhysicsStep;
        return InPhysicsStep;
    }

    public void ResumeWaitingWork()
    {
        GameClock.RingDueAlarms();
        RealClock.RingDueAlarms();
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var work); waiting--)
            Log.Guard(work);
    }

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    public void Dispose()
    {
        SetSynchronizationContext(_outerContext);
        RunningWorldProviders.Leave(this);
    }
}
