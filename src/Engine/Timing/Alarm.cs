/*
 * Holds a callback until a clock rings it. Clearing the callback is what calls the alarm off, and
 * an ended lifetime silences it as well.
 */
namespace BistroLane.Engine.Timing;

/// <summary>A pending call on a <see cref="Clock"/>. Disposing it calls it off.</summary>
public sealed class Alarm : IDisposable
{
    private readonly Lifetime? _lifetime;
    private Action? _callback;

    internal Alarm(Action callback, Lifetime? lifetime)
    {
        _callback = callback;
        _lifetime = lifetime;
    }

    public bool IsActive => _callback is not null && _lifetime is not { IsOver: true };

    internal double Due { get; set; }

    internal double? Period { get; set; }

    public void Dispose() => _callback = null;

    internal void Ring()
    {
        if (!IsActive)
            return;

        var callback = _callback!;
        // A one-shot clears itself before the call, so its own callback already sees it as
        // inactive.
        if (Period is null)
            Dispose();
        Log.Guard(callback);
    }
}
