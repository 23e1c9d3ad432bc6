namespace BistroLane.Engine.Scenes;

/// <summary>
/// An ordered list that may change while it is walked: a removed item is not visited any more,
/// and an added one waits for the next walk. Walking allocates nothing.
/// </summary>
public sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private int _walkers;

    public int Count { get; private set; }

    public void Add(T item)
    {
        CloseGaps();
        _slots.Add(item);
        Count++;
    }

    public bool Remove(T item)
    {
        var index = _slots.LastIndexOf(item);
        if (index < 0)
            return false;

        _slots[index] = null;
        Count--;
        return true;
    }

    public void Reserve(int capacity) => _slots.EnsureCapacity(capacity);

    public bool Contains(T item) => _slots.Contains(item);

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walkers++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (_walkers == 0 && _slots.Count != Count)
            _slots.RemoveAll(static slot => slot is null);
    }

    public struct Enumerator(LiveList<T> list) : IDisposable
    {
        private readonly int _end = list._slots.Count;
        private int _index = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++_index < _end)
            {
                if (list._slots[_index] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list._walkers--;
    }
}
