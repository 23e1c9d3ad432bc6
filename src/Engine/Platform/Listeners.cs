namespace BistroLane.Engine.Platform;

/// <summary>Raises an event so that a listener's failure is logged and the others are still called.</summary>
public static class Listeners
{
    public static void RaiseGuarded(this Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    public static void RaiseGuarded<T>(this Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, value);
    }
}
