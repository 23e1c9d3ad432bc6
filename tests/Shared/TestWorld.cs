// A thread holds one world at a time, and test classes run side by side, each on a thread of its own.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]

namespace BistroLane.Tests;

/// <summary>An empty world on a hand-stepped clock. Any error line left in its log fails the test.</summary>
public sealed class TestWorld : IDisposable
{
    public const float Frame = 1f / 60;

    private readonly TempFolder _folder = new();

    public TestWorld(int seed = 1)
    {
        Platform = new HeadlessPlatform(_folder.Path) { Seed = seed };
        World = new World(Platform);
    }

    public HeadlessPlatform Platform { get; }

    public World World { get; }

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    public T Add<T>(T component, Vector3 at = default)
        where T : Component
    {
        var owner = new SceneObject(typeof(T).Name).At(at);
        owner.Add(component);
        World.Spawn(owner);
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Tick(Frame);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Frame));

    public void Dispose()
    {
        World.Dispose();
        _folder.Dispose();
        Assert.Empty(Platform.Log.TakeErrors());
    }
}
