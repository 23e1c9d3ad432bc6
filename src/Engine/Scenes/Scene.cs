namespace BistroLane.Engine.Scenes;

/// <param name="Build">Fills the scene's root, anew at every load.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(SceneDefinition definition, int buildIndex, Scope? projectScope)
    {
        Name = definition.Name;
        BuildIndex = buildIndex;
        Root = new SceneObject(Name);
        definition.Build(Root);
        Pool = new Pool(Root);
        Scope = projectScope is null ? null : new Scope(bindings => bindings.InstallAll(Root), projectScope);
    }

    public string Name { get; }

    /// <summary>The scene's place in the catalogue, or -1 when it is not listed.</summary>
    public int BuildIndex { get; }

    public SceneObject Root { get; }

    /// <summary>Null only in the empty scene that a world begins with.</summary>
    public Scope? Scope { get; }

    internal Pool Pool { get; }

    internal void Unload()
    {
        Root.DestroyNow();
        Pool.Close();
        Scope?.Dispose();
    }
}
