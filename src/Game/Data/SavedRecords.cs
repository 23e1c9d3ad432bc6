namespace BistroLane.Game.Data;

internal static class SavedRecords
{
    /// <summary>The first record with that key. A key never seen gets a new one, even on a read.</summary>
    public static T FindOrAdd<T, TKey>(this List<T> records, TKey key, Func<T, TKey?> keyOf, Func<TKey, T> create)
    {
        foreach (var record in records)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(record), key))
                return record;
        }

        records.Add(create(key));
        return records[^1];
    }

    /// <summary>The key under which one place saves something that other places have too.</summary>
    public static string KeyInPlace(string key, int idCity) => FormattableString.Invariant($"{key}{idCity}");
}
