namespace BistroLane.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A new one is plain data, free to be built up without a world;
/// its components come to life when it is put under an object that is in the world.
/// </summary>
public sealed partial class SceneObject(string name)
{
    [ThreadStatic] private static Stack<List<Component>>? _spareLists;

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Lifetime? _lifetime;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch; its children follow it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the world, and switched on like every object above it.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Ends when the object is destroyed or goes back to its pool.</summary>
    public Lifetime Lifetime => IsDestroyed ? Lifetime.Over : _lifetime ??= new Lifetime();

    /// <summary>The place among its siblings. Later ones are drawn over earlier ones in the interface.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    internal Pool.Ticket? PoolTicket { get; set; }

    private bool ShouldBeActive => IsInWorld && Active && Parent?.IsActiveInHierarchy != false;

    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} is already on {component.Owner}.");

        component.Owner = this;
        _components.Add(component);
        component.OnPlaced();
        if (IsInWorld)
            Awaken([component], World.Current.Scope);
        return component;
    }

    /// <summary>Adds components, and gives the object back for more building.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Makes an object a child as it is placed locally, and gives the child back.</summary>
    public SceneObject Attach(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject Child(string childName, Vector3 at = default) => Attach(new SceneObject(childName).At(at));

    /// <param name="scope">Injects an object that enters the world by this; the active scene's when null.</param>
    public void SetParent(SceneObject parent, bool keepWorldPose = false, Scope? scope = null)
    {
        if (IsDestroyed || parent.IsDestroyed || parent.IsWithin(this) || (IsInWorld && !parent.IsInWorld))
            throw new InvalidOperationException($"{this} cannot go under {parent}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        MarkMoved();
        foreach (var component in _components)
            component.OnPlaced();

        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);

        if (parent.IsInWorld && !IsInWorld)
            EnterWorld(scope ?? World.Current.Scope);
        else
            RefreshActivity();
    }

    /// <summary>Whether this is the other object or lies anywhere under it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Moves the object out of its scene, to stay for the rest of the run.</summary>
    public void SurviveSceneLoads() => SetParent(World.Current.Persistent, keepWorldPose: true);

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void EnterWorld(Scope scope)
    {
        MarkInWorld();
        var components = new List<Component>();
        UpdateActivity(components);
        Awaken(components, scope);
    }

    internal void EndLife()
    {
        var ended = _lifetime;
        _lifetime = null;
        ended?.End();

        for (var i = 0; i < _children.Count; i++)
            _children[i].EndLife();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Disabling comes first, while components can still hand pooled children back.
        Active = false;
        var components = FindAll<Component>();
        MarkDestroyed();
        EndLife();
        foreach (var component in components)
            component.Destroy();

        Parent?._children.Remove(this);
    }

    private static void Awaken(List<Component> components, Scope scope)
    {
        foreach (var component in components)
            Log.Guard(scope.Inject, component);
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.Refresh();
    }

    private void MarkInWorld()
    {
        IsInWorld = true;
        foreach (var child in _children)
            child.MarkInWorld();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsInWorld = false;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;

        // The flags settle before any component is called, because a call may rearrange the tree.
        var spareLists = _spareLists ??= [];
        var components = spareLists.TryPop(out var spare) ? spare : [];
        UpdateActivity(components);
        foreach (var component in components)
            component.Refresh();

        components.Clear();
        spareLists.Push(components);
    }

    private void UpdateActivity(List<Component> affected)
    {
        IsActiveInHierarchy = ShouldBeActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.UpdateActivity(affected);
    }
}
