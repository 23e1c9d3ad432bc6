namespace BistroLane.Playtest.Playing;

/// <summary>Scene objects and managed memory on a scene's first visit, to weigh a later visit against.</summary>
public sealed class Census(HeadlessGame game)
{
    /// <summary>By then the first place has been seen and has grown a little, and the models it shows are built.</summary>
    private const double WarmAfter = 600;

    private readonly Dictionary<string, (int Objects, long Heap)> _first = [];
    private readonly Dictionary<string, long> _warm = [];

    /// <summary>Managed megabytes at each visit to each scene, to tell a cache that fills once from a leak.</summary>
    public SortedDictionary<string, List<long>> HeapMb { get; } = [];

    /// <summary>Counts the scene the game is in, keeping the first count of each.</summary>
    public void Visit()
    {
        var scene = game.World.Scenes.Active.Name;
        var now = Take();
        _first.TryAdd(scene, now);
        if (game.Played >= WarmAfter)
            _warm.TryAdd(scene, now.Heap);
        if (!HeapMb.TryGetValue(scene, out var visits))
            HeapMb[scene] = visits = [];
        visits.Add(now.Heap >> 20);
    }

    /// <summary>The figures behind the last growth, for a person to read.</summary>
    public string? Compared { get; private set; }

    /// <summary>
    /// This visit's objects and heap as ratios to the first visit's, or null if this is the first. Models are built
    /// once for the whole process on first sight, so the heap is also weighed against the first visit after a while
    /// of play.
    /// </summary>
    public (double Objects, double Heap, double WarmHeap)? Growth()
    {
        var scene = game.World.Scenes.Active.Name;
        if (!_first.TryGetValue(scene, out var first))
            return null;

        var now = Take();
        var warm = _warm.GetValueOrDefault(scene, now.Heap);
        Compared = $"{first.Objects} to {now.Objects} objects, {first.Heap >> 20} to {now.Heap >> 20} MB";
        return (Math.Round((double)now.Objects / first.Objects, 3), Math.Round((double)now.Heap / first.Heap, 3),
            Math.Round((double)now.Heap / warm, 3));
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
