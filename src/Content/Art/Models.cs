using System.Collections.Concurrent;
using System.Reflection;

namespace BistroLane.Content.Art;

/// <summary>
/// Builds each model on first use, and shares it for as long as something shows it. The cache holds its models
/// weakly, so a place's models go with the place when the cook leaves, and are built again on the next visit.
/// </summary>
public static class Models
{
    private const int FewestBeforeSweep = 256;

    private static readonly ConcurrentDictionary<(MethodInfo Recipe, object? Variant), WeakReference<Mesh>> Built = [];
    private static int _sweepAt = FewestBeforeSweep;

    /// <summary>Recipes remembered, some of whose models may be gone.</summary>
    public static int Remembered => Built.Count;

    public static Mesh Of(Action<MeshBuilder> build) => Of(null, build);

    /// <param name="variant">Every value that <paramref name="build"/> captures, as a tuple if need be.</param>
    public static Mesh Of(object? variant, Action<MeshBuilder> build) => Of(variant, build, 1);

    /// <summary>A coarser copy, with fewer sides to its round shapes, for a model that is seen only small.</summary>
    public static Mesh Coarse(object? variant, Action<MeshBuilder> build, float detail) =>
        Of((variant, detail), build, detail);

    private static Mesh Of(object? variant, Action<MeshBuilder> build, float detail)
    {
        var key = (build.Method, variant);
        if (Built.TryGetValue(key, out var kept) && kept.TryGetTarget(out var mesh))
            return mesh;

        // Two threads may build the same model at once; either copy will do.
        mesh = new MeshBuilder { Detail = detail }.Group(build).Build();
        if (kept is null)
        {
            Built[key] = new WeakReference<Mesh>(mesh);
            if (Built.Count >= _sweepAt)
                Sweep();
        }
        else
        {
            kept.SetTarget(mesh);
        }

        return mesh;
    }

    // Content built again after a restart brings recipes of its own, so the ones whose models are gone are
    // forgotten now and then; each sweep waits for the cache to double.
    private static void Sweep()
    {
        foreach (var (key, kept) in Built)
        {
            if (!kept.TryGetTarget(out _))
                Built.TryRemove(key, out _);
        }

        _sweepAt = Math.Max(FewestBeforeSweep, 2 * Built.Count);
    }
}
