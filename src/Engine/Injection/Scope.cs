/*
 * Wraps an Autofac container and fills marked members by reflection. The constructor lets the
 * install callback register bindings, then builds a root container or a child of the parent's.
 * Resolve and Inject both look values up through Find, which in a child also reaches the parent's
 * bindings. Objects made by a binding are passed back to Inject when activated, so their own
 * members are filled in turn.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace BistroLane.Engine.Injection;

/// <summary>A set of bindings: one for the whole run, and one under it for each loaded scene.</summary>
public sealed class Scope : IDisposable
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Shared by worlds on other threads.
    private static readonly ConcurrentDictionary<Type, Slot[]> SlotsByType = [];

    private readonly ILifetimeScope _container;

    public Scope(Action<Bindings> install, Scope? parent = null)
    {
        // This runs before _container is assigned, so an installer can register bindings but not
        // resolve from this scope.
        void Configure(ContainerBuilder builder) => install(new Bindings(builder, this));

        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Configure(builder);
            _container = builder.Build();
        }
        else
        {
            _container = parent._container.BeginLifetimeScope(Configure);
        }
    }

    public T Resolve<T>(string? id = null)
        where T : class =>
        TryResolve<T>(id) ?? throw new InvalidOperationException($"Nothing is bound to {typeof(T).Name}.");

    public T? TryResolve<T>(string? id = null)
        where T : class => (T?)Find(typeof(T), id);

    /// <summary>Fills the target's <see cref="InjectAttribute"/> members.</summary>
    public void Inject(object target)
    {
        // A missing required binding throws midway, leaving the members before it already set.
        foreach (var (name, type, inject, set) in SlotsOf(target.GetType()))
        {
            if (Find(type, inject.Id) is { } value)
                set(target, value);
            else if (!inject.Optional)
                throw new InvalidOperationException($"Nothing is bound to {type.Name} for {target.GetType().Name}.{name}.");
        }
    }

    public void Dispose() => _container.Dispose();

    /// <summary>
    /// A lookup without an id doesn't find a binding that was registered only under a name.
    /// </summary>
    private object? Find(Type type, string? id) =>
        id is null ? _container.ResolveOptional(type) : _container.TryResolveNamed(id, type, out var named) ? named : null;

    /// <summary>
    /// Threads that miss the cache together build equal arrays, so it doesn't matter whose is
    /// stored last.
    /// </summary>
    private static Slot[] SlotsOf(Type type)
    {
        if (SlotsByType.TryGetValue(type, out var known))
            return known;

        // Reflection on a derived type omits its bases' private fields, so each level lists only
        // its declared members and the recursion gathers the rest, base first.
        List<Slot> slots = type.BaseType is null ? [] : [.. SlotsOf(type.BaseType)];
        foreach (var field in type.GetFields(Declared))
        {
            if (field.GetCustomAttribute<InjectAttribute>() is { } inject)
                slots.Add(new Slot(field.Name, field.FieldType, inject, field.SetValue));
        }

        foreach (var property in type.GetProperties(Declared))
        {
            // The setter may be private, but SetValue throws if there is none.
            if (property.GetCustomAttribute<InjectAttribute>() is { } inject)
                slots.Add(new Slot(property.Name, property.PropertyType, inject, property.SetValue));
        }

        return SlotsByType[type] = [.. slots];
    }

    private readonly record struct Slot(string Name, Type Type, InjectAttribute Inject, Action<object, object> Set);
}
