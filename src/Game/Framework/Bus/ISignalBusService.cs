namespace BistroLane.Game.Framework.Bus;

/// <summary>Carries events between parts of the game. Every listener runs inside the firing call.</summary>
public interface ISignalBusService
{
    void Subscribe<T>(Action<T> callback)
        where T : struct;

    /// <summary>Does nothing when the callback is not subscribed.</summary>
    void Unsubscribe<T>(Action<T> callback)
        where T : struct;

    void Fire<T>(T signal)
        where T : struct;

    /// <summary>Subscribes until the lifetime ends.</summary>
    void Subscribe<T>(Action<T> callback, Lifetime lifetime)
        where T : struct
    {
        Subscribe(callback);
        lifetime.OnEnd(() => Unsubscribe(callback));
    }
}
