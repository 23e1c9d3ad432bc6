/*
 * Keeps copies in two generations: a lookup takes one from the used ones, moves it back from the
 * idle ones, or creates it. Every 600th EndFrame frees what is still idle and turns the used ones
 * idle, so a copy goes some 600 to 1200 frames after its last use.
 */
namespace BistroLane.Desktop.Rendering;

/// <summary>The graphics card's copies of engine objects, made on first use and freed when long unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private Dictionary<TSource, TCopy> _used = [];
    private Dictionary<TSource, TCopy> _idle = [];
    private int _frames;

    public TCopy this[TSource source] => _used.TryGetValue(source, out var copy)
        ? copy
        : _used[source] = _idle.Remove(source, out copy) ? copy : create(source);

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0)
            return;

        // Freeing empties the idle dictionary, which then serves as the new used one.
        Free(_idle);
        (_used, _idle) = (_idle, _used);
    }

    public void Dispose()
    {
        Free(_idle);
        Free(_used);
    }

    private static void Free(Dictionary<TSource, TCopy> copies)
    {
        foreach (var (_, copy) in copies)
            copy.Dispose();
        copies.Clear();
    }
}
