namespace BistroLane.Engine.Scenes;

/// <summary>Authored things that are asked for by path instead of being referred to.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, object> _byPath = [];

    public void Add(string path, object resource) => _byPath.Add(path, resource);

    /// <summary>Null when the path holds nothing of that kind.</summary>
    public T? Load<T>(string path)
        where T : class => _byPath.GetValueOrDefault(path) as T;
}
