namespace BistroLane.Game.Framework.Bus;

/// <summary>Delivers each signal to its subscribers in the order they came, and then to those who wait for it.</summary>
public sealed class SignalBus
{
    // A declared type's channel is made on first use, when its type argument is at hand.
    private readonly Dictionary<Type, object?> _channels = [];

    public IReadOnlyCollection<Type> DeclaredTypes => _channels.Keys;

    public void Declare(Type signalType) => _channels.Add(signalType, null);

    public void Subscribe<T>(Action<T> callback)
        where T : struct
    {
        var subscribers = DeclaredChannel<T>().Subscribers;
        if (subscribers.Contains(callback))
            throw new InvalidOperationException($"{callback.Method.Name} is already subscribed to {typeof(T).Name}.");

        subscribers.Add(callback);
    }

    public void Unsubscribe<T>(Action<T> callback)
        where T : struct => FindChannel<T>()?.Subscribers.Remove(callback);

    public void Fire<T>(T signal)
        where T : struct
    {
        if (FindChannel<T>() is not { } channel)
            return;

        // Taken first: a wait that a subscriber begins is for the next firing.
        var waits = channel.Waits.GetEnumerator();
        try
        {
            foreach (var subscriber in channel.Subscribers)
                subscriber(signal);
            while (waits.MoveNext())
                waits.Current(signal);
        }
        finally
        {
            waits.Dispose();
        }
    }

    internal LiveList<Action<T>> WaitsFor<T>() => DeclaredChannel<T>().Waits;

    private Channel<T> DeclaredChannel<T>() =>
        FindChannel<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not a declared signal.");

    private Channel<T>? FindChannel<T>() => _channels.TryGetValue(typeof(T), out var channel)
        ? (Channel<T>)(channel ?? (_channels[typeof(T)] = new Channel<T>()))
        : null;

    private sealed class Channel<T>
    {
        public LiveList<Action<T>> Subscribers { get; } = new();

        public LiveList<Action<T>> Waits { get; } = new();
    }
}
