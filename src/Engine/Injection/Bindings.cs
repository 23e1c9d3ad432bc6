using Autofac;
using Autofac.Builder;

namespace BistroLane.Engine.Injection;

/// <summary>Fills a scope. A scene's components that implement this are asked when the scene loads.</summary>
public interface IInstaller
{
    void InstallBindings(Bindings bindings);
}

/// <summary>What a scope will hand out. A later binding of a type replaces an earlier one.</summary>
public sealed class Bindings
{
    private readonly ContainerBuilder _builder;
    private readonly Scope _scope;

    internal Bindings(ContainerBuilder builder, Scope scope)
    {
        _builder = builder;
        _scope = scope;
    }

    /// <summary>Hands out this very object, as it is.</summary>
    public void Instance<T>(T instance, string? id = null)
        where T : class
    {
        var registration = _builder.RegisterInstance(instance).ExternallyOwned();
        if (id is null)
            registration.As<T>();
        else
            registration.Named<T>(id);
    }

    /// <summary>One object, made and injected on first demand, under its class and all its interfaces.</summary>
    public void Single<T>()
        where T : class, new() => Created<T>().AsSelf().AsImplementedInterfaces();

    /// <summary>One object, made and injected on first demand, under one type only.</summary>
    public void Single<TService, T>()
        where TService : notnull
        where T : class, TService, new() => Created<T>().As<TService>();

    internal void InstallAll(SceneObject root)
    {
        foreach (var installer in root.FindAll<IInstaller>())
            installer.InstallBindings(this);
    }

    private IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> Created<T>()
        where T : class, new() =>
        _builder.Register(_ => new T()).SingleInstance().OnActivated(made => _scope.Inject(made.Instance));
}
