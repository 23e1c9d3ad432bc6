using System.Collections.Concurrent;
using System.Reflection;

namespace BistroLane.Content.Art;

/// <summary>Builds each model on first use, and shares it from then on.</summary>
public static class Models
{
    private static readonly ConcurrentDictionary<(MethodInfo Recipe, object? Variant), Mesh> Built = [];

    public static Mesh Of(Action<MeshBuilder> build) => Of(null, build);

    /// <param name="variant">Every value that <paramref name="build"/> captures, as a tuple if need be.</param>
    public static Mesh Of(object? variant, Action<MeshBuilder> build) =>
        Built.GetOrAdd((build.Method, variant), _ => new MeshBuilder().Group(build).Build());
}
