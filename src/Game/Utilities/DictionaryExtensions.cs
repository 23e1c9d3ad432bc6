namespace BistroLane.Game.Utilities;

public static class DictionaryExtensions
{
    /// <summary>The key's value, which is first added as zero or a new object when there is none.</summary>
    public static TValue Ensure<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key)
        where TValue : new() => map.TryGetValue(key, out var value) ? value : map[key] = new TValue();

    public static TValue GetOrDefault<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> map, TKey key, TValue fallback) => map.GetValueOrDefault(key, fallback);
}
