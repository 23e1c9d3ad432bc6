/*
 * Finds the structs in this assembly that carry SignalAttribute, declares them on one private bus,
 * and passes subscriptions and fired signals on to it. PrepareService also binds that bus, so a
 * wait on the injected bus hears what is fired through the service.
 */
namespace BistroLane.Game.Framework.Bus;

public sealed class SignalBusServiceConfig : ServiceConfigBase;

/// <summary>Declares the game's signals on one <see cref="SignalBus"/>, which it also binds for those who wait.</summary>
public sealed class SignalBusService : ISignalBusService
{
    private readonly SignalBus _signalBus = new();

    public void PrepareService(Bindings project)
    {
        project.Instance(_signalBus);
        foreach (var type in typeof(SignalBusService).Assembly.GetTypes())
        {
            // A marked class is skipped without a message, in keeping with the struct constraint
            // on the methods below.
            if (type.IsValueType && type.IsDefined(typeof(SignalAttribute), inherit: false))
                _signalBus.Declare(type);
        }
    }

    public void Subscribe<T>(Action<T> callback)
        where T : struct => _signalBus.Subscribe(callback);

    public void Unsubscribe<T>(Action<T> callback)
        where T : struct => _signalBus.Unsubscribe(callback);

    public void Fire<T>(T signal)
        where T : struct => _signalBus.Fire(signal);
}
