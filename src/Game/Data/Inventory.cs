using BistroLane.Game.Config;

namespace BistroLane.Game.Data;

/// <summary>A carried or stored stack. It has no capacity: what may be added is for its callers to decide.</summary>
public sealed class Inventory
{
    public event Action<IngredientMap>? OnChangeResource;

    /// <summary>Follows <see cref="OnChangeResource"/> when the change was an addition.</summary>
    public event Action<IngredientMap>? OnAppendResource;

    /// <summary>The live map, for reading only.</summary>
    public IngredientMap Items { get; } = [];

    public IngredientMap ItemsCopy => new(Items);

    /// <summary>An entry that holds 0 still counts.</summary>
    public bool IsEmpty => Items.Count == 0;

    /// <summary>Holds the place of something that is still on its way from a box.</summary>
    public bool HasPlaceholder => Items.ContainsKey(ResourceType.Placeholder);

    public bool ContainsAny(IReadOnlyList<ResourceType> kinds)
    {
        for (var i = 0; i < kinds.Count; i++)
        {
            if (Items.ContainsKey(kinds[i]))
                return true;
        }

        return false;
    }

    /// <summary>Listens to <see cref="OnChangeResource"/> for a while only.</summary>
    public void WhenChanged(Action<IngredientMap> listener, Lifetime lifetime)
    {
        OnChangeResource += listener;
        lifetime.OnEnd(() => OnChangeResource -= listener);
    }

    public void Add(ResourceType res, int amount, bool needSendEvents = true)
    {
        Items[res] = Items.GetValueOrDefault(res) + amount;
        if (needSendEvents)
            RaiseAppended();
    }

    public void Add(IngredientMap newItems, bool needSendEvents = true)
    {
        foreach (var (res, amount) in newItems)
            Add(res, amount, needSendEvents: false);
        if (needSendEvents)
            RaiseAppended();
    }

    public void Remove(ResourceType? res, int amount)
    {
        if (res is null || !Items.ContainsKey(res))
            return;

        if ((Items[res] -= amount) <= 0)
            Items.Remove(res);
        UpdateViews(Items);
    }

    public void Set(IngredientMap newItems)
    {
        if (newItems != Items)
        {
            Items.Clear();
            Add(newItems, needSendEvents: false);
        }

        UpdateViews(newItems);
    }

    /// <summary>Tells the listeners to show these items, and changes nothing.</summary>
    public void UpdateViews(IngredientMap items) => OnChangeResource?.Invoke(items);

    public void Clear()
    {
        Items.Clear();
        UpdateViews(Items);
    }

    /// <summary>Hands everything over. No listener ever sees it in both.</summary>
    public void MoveAllTo(Inventory other)
    {
        var items = ItemsCopy;
        Clear();
        other.Add(items);
    }

    private void RaiseAppended()
    {
        UpdateViews(Items);
        OnAppendResource?.Invoke(Items);
    }
}
