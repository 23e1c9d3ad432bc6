namespace BistroLane.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value at its first update,
/// and ends with the object it belongs to.
/// </summary>
public abstract class Tween : IDisposable
{
    public const int Forever = int.MaxValue;

    private readonly Lifetime _lifetime;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onCutShort;
    private double _elapsed;
    private int _loops = 1;
    private int _loop;
    private bool _pingPong;
    private bool _begun;
    private bool _finished;
    private bool _killed;

    protected Tween(TweenTarget target)
    {
        Target = target.Key;
        _lifetime = target.Lifetime;
        World.Current.Tweens.Add(this);
    }

    public bool IsActive => !_finished && !_killed && !_lifetime.IsOver;

    internal object? Target { get; }

    internal bool UsesRealTime { get; private set; }

    internal double TotalSeconds => (double)Seconds * _loops;

    /// <summary>The length of one loop.</summary>
    protected abstract float Seconds { get; }

    public static Sequence Sequence(TweenTarget target) => new(target);

    /// <summary>Calls back with the eased share of the way, from 0 to 1.</summary>
    public static ValueTween Progress(TweenTarget target, float seconds, Action<float> apply) =>
        new(target, seconds, null, apply);

    public static ValueTween To(TweenTarget target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, float.Lerp);

    public static ValueTween To<T>(
        TweenTarget target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    {
        var start = end;
        return new ValueTween(target, seconds, () => start = get(), t => set(t == 1 ? end : blend(start, end, t)));
    }

    public Tween Looping(int times = Forever)
    {
        _loops = times;
        return this;
    }

    /// <summary>Keeps going while game time is stopped.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        _onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>
    /// Runs once if it stops before its end: killed, or gone with what it belongs to. A step of a sequence is played
    /// by the sequence and never heard of here.
    /// </summary>
    public Tween OnCutShort(Action action)
    {
        _onCutShort += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => _killed = true;

    /// <summary>Jumps to the end and completes. An endless one ends with its current loop.</summary>
    public void Complete()
    {
        if (_loops == Forever)
            _loops = _loop + 1;
        Seek(double.PositiveInfinity);
    }

    void IDisposable.Dispose() => Kill();

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(double elapsed)
    {
        // A sequence seeks its later steps to before their start, and they must not begin yet.
        _elapsed = elapsed;
        if (!IsActive || elapsed < 0)
            return;

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        var done = elapsed >= TotalSeconds - 1e-5;
        var loops = done ? _loops : elapsed / Seconds;
        var loop = done ? _loops - 1 : (int)loops;
        if (loop != _loop)
        {
            _loop = loop;
            StartOver();
        }

        var share = (float)(loops - loop);
        Show(_pingPong && loop % 2 == 1 ? 1 - share : share);
        _onUpdate?.Invoke();

        if (done && IsActive)
        {
            _finished = true;
            _onComplete?.Invoke();
        }
    }

    /// <summary>Called once it has stopped playing.</summary>
    internal void Leave()
    {
        if (_finished || _onCutShort is not { } cut)
            return;

        _onCutShort = null;
        Log.Guard(cut);
    }

    /// <summary>Readies a finished tween to play again from the start values it read the first time.</summary>
    internal virtual void Rewind() => (_finished, _loop) = (false, 0);

    protected Tween Mirrored(int legs)
    {
        _pingPong = true;
        return Looping(legs);
    }

    protected virtual void Begin()
    {
    }

    protected virtual void StartOver()
    {
    }

    /// <param name="share">Of one loop's time, from 0 to 1.</param>
    protected abstract void Show(float share);
}
