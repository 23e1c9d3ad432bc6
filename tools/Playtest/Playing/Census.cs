namespace BistroLane.Playtest.Playing;

/// <summary>Scene objects and managed memory on a scene's first visit, to weigh a later visit against.</summary>
public sealed class Census(HeadlessGame game)
{
    private readonly Dictionary<string, (int Objects, long Heap)> _first = [];

    /// <summary>Managed megabytes at each visit to each scene, to tell a cache that fills once from a leak.</summary>
    public SortedDictionary<string, List<long>> HeapMb { get; } = [];

    /// <summary>Counts the scene the game is in, keeping the first count of each.</summary>
    public void Visit()
    {
        var scene = game.World.Scenes.Active.Name;
        var now = Take();
        _first.TryAdd(scene, now);
        if (!HeapMb.TryGetValue(scene, out var visits))
            HeapMb[scene] = visits = [];
        visits.Add(now.Heap >> 20);
    }

    /// <summary>The figures behind the last growth, for a person to read.</summary>
    public string? Compared { get; private set; }

    /// <summary>
    /// This visit's objects and heap as ratios to the first visit's, or null if this is the first. A scene's models
    /// go with it, so a later visit should hold about what the first did.
    /// </summary>
    public (double Objects, double Heap)? Growth()
    {
        var scene = game.World.Scenes.Active.Name;
        if (!_first.TryGetValue(scene, out var first))
            return null;

        var now = Take();
        Compared = $"{first.Objects} to {now.Objects} objects, {first.Heap >> 20} to {now.Heap >> 20} MB";
        return (Math.Round((double)now.Objects / first.Objects, 3), Math.Round((double)now.Heap / first.Heap, 3));
    }

    private (int Objects, long Heap) Take() =>
        (Count(game.World.Scenes.Active.Root) + Count(game.World.Persistent), GC.GetTotalMemory(forceFullCollection: true));

    private static int Count(SceneObject root)
    {
        var count = 1;
        foreach (var child in root.Children)
            count += Count(child);
        return count;
    }
}
