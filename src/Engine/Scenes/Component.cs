namespace BistroLane.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. When a tree of objects enters the world, all its components are injected,
/// then all are created, then those on active objects are enabled; each starts just before its first tick.
/// </summary>
public abstract class Component
{
    private Stage _stage;
    private Lifetime? _whileEnabled;

    private enum Stage
    {
        Built,
        Created,
        Started,
        Destroyed,
    }

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. It runs only while this is on and its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Skipped by every tick, which is far cheaper than a tick that returns at once.</summary>
    internal bool IsIdle { get; set; }

    /// <summary>True between being enabled and being disabled.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _stage == Stage.Destroyed;

    /// <inheritdoc cref="SceneObject.Lifetime"/>
    public Lifetime Lifetime => Owner.Lifetime;

    /// <summary>Ends when the component is next disabled.</summary>
    public Lifetime WhileEnabled => IsRunning ? _whileEnabled ??= new Lifetime() : Lifetime.Over;

    protected static World World => World.Current;

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Starts a routine that stops when this component is disabled.</summary>
    protected Routine StartRoutine(IEnumerable<float> steps) => Routine.Start(steps, WhileEnabled);

    /// <summary>Called, in the world or not, when the component gets its object and when that gets a parent.</summary>
    internal virtual void OnPlaced()
    {
    }

    internal void Create()
    {
        if (_stage != Stage.Built)
            return;

        _stage = Stage.Created;
        Log.Guard(static component => component.OnCreate(), this);
    }

    internal void Start()
    {
        if (_stage != Stage.Created || !IsRunning)
            return;

        _stage = Stage.Started;
        World.Ticker.Add(this);
        Log.Guard(static component => component.OnStart(), this);
    }

    /// <summary>Enables or disables the component if its switch or its object's activity calls for it.</summary>
    internal void Refresh()
    {
        var shouldRun = _stage is Stage.Created or Stage.Started && Enabled && Owner.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Enable();
        else
            Disable();
    }

    internal void Destroy()
    {
        var wasCreated = _stage is Stage.Created or Stage.Started;
        _stage = Stage.Destroyed;
        Refresh();
        if (wasCreated)
            Log.Guard(static component => component.OnDestroy(), this);
    }

    private void Enable()
    {
        if (_stage == Stage.Started)
            World.Ticker.Add(this);
        else
            World.Ticker.StartSoon(this);

        Log.Guard(static component => component.OnEnable(), this);
    }

    private void Disable()
    {
        World.Ticker.Remove(this);

        var ended = _whileEnabled;
        _whileEnabled = null;
        ended?.End();

        Log.Guard(static component => component.OnDisable(), this);
    }
}
