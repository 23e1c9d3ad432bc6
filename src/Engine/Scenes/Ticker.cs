/*
 * Keeps one list of components for each of three moments in a tick and calls them when World
 * reaches that moment. Add and Remove ask each Moment whether the component's class overrides its
 * method, so a component sits only in the lists it needs. Components queued by StartSoon are
 * started before whichever moment runs next.
 */
using System.Reflection;

namespace BistroLane.Engine.Scenes;

/// <summary>Calls running components, each only at the moments its class has a method for.</summary>
internal sealed class Ticker
{
    private readonly List<Component> _starting = [];
    private readonly Moment _physicsStep = new(nameof(Component.OnPhysicsStep), static each => each.OnPhysicsStep());
    private readonly Moment _frame = new(nameof(Component.OnFrame), static each => each.OnFrame());
    private readonly Moment _lateFrame = new(nameof(Component.OnLateFrame), static each => each.OnLateFrame());

    public void StartSoon(Component component) => _starting.Add(component);

    public void Add(Component component)
    {
        _physicsStep.ListFor(component)?.Add(component);
        _frame.ListFor(component)?.Add(component);
        _lateFrame.ListFor(component)?.Add(component);
    }

    public void Remove(Component component)
    {
        _physicsStep.ListFor(component)?.Remove(component);
        _frame.ListFor(component)?.Remove(component);
        _lateFrame.ListFor(component)?.Remove(component);
    }

    public void PhysicsStep() => Run(_physicsStep);

    public void Frame() => Run(_frame);

    public void LateFrame() => Run(_lateFrame);

    private void Run(Moment moment)
    {
        // Starting one component may enable more.
        for (var i = 0; i < _starting.Count; i++)
            _starting[i].Start();
        // Emptied only after the loop, so those queued by a Start are also started before the
        // moment's calls.
        _starting.Clear();

        moment.CallAll();
    }

    private sealed class Moment(string method, Action<Component> call)
    {
        /// <summary>
        /// Holds the answer for each class, so reflection runs once per class and moment.
        /// </summary>
        private readonly Dictionary<Type, bool> _overridden = [];
        private readonly LiveList<Component> _components = new();

        public LiveList<Component>? ListFor(Component component)
        {
            var type = component.GetType();
            if (!_overridden.TryGetValue(type, out var overridden))
            {
                var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, []);
                // The lookup finds the most derived version; if Component itself declares it,
                // nothing overrides it. A class that overrides only OnFrame is listed in _frame
                // alone.
                _overridden[type] = overridden = found!.DeclaringType != typeof(Component);
            }

            return overridden ? _components : null;
        }

        public void CallAll()
        {
            foreach (var component in _components)
            {
                // Asked just before each call, so a component made idle earlier in the same pass
                // is skipped.
                if (!component.IsIdle)
                    Log.Guard(call, component);
            }
        }
    }
}
