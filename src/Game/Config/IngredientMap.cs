namespace BistroLane.Game.Config;

/// <summary>Counts by kind, in the order the kinds were added, whatever has been removed since.</summary>
public sealed class IngredientMap : OrderedDictionary<ResourceType, int>
{
    public IngredientMap()
    {
    }

    public IngredientMap(IEnumerable<KeyValuePair<ResourceType, int>> entries)
        : base(entries)
    {
    }

    /// <summary>One unit for each time a kind is named.</summary>
    public static IngredientMap Of(params ReadOnlySpan<ResourceType> kinds)
    {
        IngredientMap map = [];
        foreach (var kind in kinds)
            map[kind] = map.GetValueOrDefault(kind) + 1;
        return map;
    }
}
