namespace BistroLane.Engine.Timing;

/// <summary>A stretch of time that timers, tweens, tasks and subscriptions can be tied to. It ends once.</summary>
public sealed class Lifetime
{
    private List<Action>? _onEnd;
    private CancellationTokenSource? _cancellation;

    public static Lifetime Over { get; } = new() { IsOver = true };

    public bool IsOver { get; private set; }

    public CancellationToken Token => IsOver ? new CancellationToken(true) : (_cancellation ??= new()).Token;

    /// <summary>Runs the action at the end, or at once when that has passed.</summary>
    public void OnEnd(Action action)
    {
        if (IsOver)
            action();
        else
            (_onEnd ??= []).Add(action);
    }

    public void End()
    {
        if (IsOver)
            return;

        IsOver = true;
        if (_cancellation is not null)
            Log.Guard(_cancellation.Cancel);

        for (var i = (_onEnd?.Count ?? 0) - 1; i >= 0; i--)
            Log.Guard(_onEnd![i]);
        _onEnd = null;
    }
}

public static class LifetimeExtensions
{
    public static void EndWith(this IDisposable subscription, Lifetime lifetime) => lifetime.OnEnd(subscription.Dispose);
}
