namespace BistroLane.Engine.Scenes;

/// <summary>Holds the one loaded scene, and swaps it for another between frames.</summary>
public sealed class SceneLoader
{
    private readonly Queue<(SceneDefinition Definition, TaskCompletionSource Done)> _requests = [];

    /// <summary>Raised when the new scene's components are enabled and none of them has started.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>The scenes that can be loaded by name; a scene's index here is its build index.</summary>
    public List<SceneDefinition> Catalogue { get; } = [];

    public Scene Active { get; private set; } = new(new SceneDefinition("Empty", _ => { }), -1, null);

    /// <summary>Replaces the active scene at the end of the frame.</summary>
    public Task Load(string name) =>
        Load(Catalogue.Find(scene => scene.Name == name) ?? throw new ArgumentException($"No scene is named {name}."));

    /// <inheritdoc cref="Load(string)"/>
    public Task Load(SceneDefinition definition)
    {
        var done = new TaskCompletionSource();
        _requests.Enqueue((definition, done));
        return done.Task;
    }

    /// <summary>Replaces the active scene at once, which is only safe between frames.</summary>
    public void LoadNow(SceneDefinition definition)
    {
        // Built first, so that a scene which fails to build leaves the old one standing.
        var next = new Scene(definition, Catalogue.IndexOf(definition), World.Current.ProjectScope);
        Active.Unload();
        Time.Game.Prune();
        Time.Real.Prune();
        Active = next;
        next.Root.EnterWorld(World.Current.Scope);
        Loaded.RaiseGuarded(next);
    }

    internal void LoadRequested()
    {
        if (!_requests.TryDequeue(out var request))
            return;

        try
        {
            LoadNow(request.Definition);
            request.Done.SetResult();
        }
        catch (Exception exception)
        {
            request.Done.SetException(exception);
        }
    }
}
