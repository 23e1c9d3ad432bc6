/*
 * Extends an ordered map with two parallel lists for storage: OnBeforeSerialize copies the entries
 * out to them, and OnAfterDeserialize rebuilds the map from them.
 */
namespace BistroLane.Game.Framework;

/// <summary>An authored map. It enumerates in the order it was written, and can be stored as two lists.</summary>
public sealed class SerializableDictionary<TKey, TValue> : OrderedDictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> StoredKeys { get; } = [];

    public List<TValue> StoredValues { get; } = [];

    public void Add(KeyValuePair<TKey, TValue> entry) => Add(entry.Key, entry.Value);

    public void OnBeforeSerialize()
    {
        // Emptied first, or a second save would append the same entries again.
        StoredKeys.Clear();
        StoredValues.Clear();
        StoredKeys.AddRange(Keys);
        StoredValues.AddRange(Values);
    }

    public void OnAfterDeserialize()
    {
        Clear();
        if (StoredKeys.Count != StoredValues.Count)
        {
            throw new InvalidOperationException(
                $"there are {StoredKeys.Count} keys and {StoredValues.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }

        // Pairs go by index, so both lists must keep the same order. A repeated key throws in Add.
        for (var i = 0; i < StoredKeys.Count; i++)
            Add(StoredKeys[i], StoredValues[i]);
    }
}
