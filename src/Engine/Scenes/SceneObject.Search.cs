namespace BistroLane.Engine.Scenes;

// Every search includes inactive objects, and goes depth first in the order things were added.
public sealed partial class SceneObject
{
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest one on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first one on this object or under it.</summary>
    public T? Find<T>()
        where T : class
    {
        var found = TryGet<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Find<T>();
        return found;
    }

    /// <summary>The first object of that name, this one included.</summary>
    public SceneObject? Find(string objectName)
    {
        var found = Name == objectName ? this : null;
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Find(objectName);
        return found;
    }

    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    private void Collect<T>(List<T> found)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
            child.Collect(found);
    }
}
