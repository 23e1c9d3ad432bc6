namespace BistroLane.Playtest.Playing;

/// <summary>
/// A component found once and found again once it is destroyed. It is held weakly, so a scene that was left, or a
/// game that was quit, is not kept in memory by the autopilot that once looked at it.
/// </summary>
public sealed class Remembered<T>(Func<T> find)
    where T : Component
{
    private readonly WeakReference<T?> _last = new(null);

    public T Value
    {
        get
        {
            if (_last.TryGetTarget(out var found) && !found.IsDestroyed)
                return found;

            found = find();
            _last.SetTarget(found);
            return found;
        }
    }
}
