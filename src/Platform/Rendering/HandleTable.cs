namespace Selk.Platform.Rendering;

/// <summary>Resources of a backend by handle id (from 1), reusing the ids of released entries.</summary>
public sealed class HandleTable<T>
{
    private readonly List<T> _items = [];
    private readonly List<bool> _used = [];
    private readonly Stack<int> _free = new();

    /// <summary>How many entries are held.</summary>
    public int Count { get; private set; }

    /// <summary>Stores an item and returns its id.</summary>
    public int Add(T item)
    {
        int index;
        if (_free.Count > 0)
        {
            index = _free.Pop();
            _items[index] = item;
            _used[index] = true;
        }
        else
        {
            index = _items.Count;
            _items.Add(item);
            _used.Add(true);
        }

        Count++;
        return index + 1;
    }

    /// <summary>The item of an id; fails with a clear message for an id never given or already released.</summary>
    public T Get(int id, string kind)
    {
        var index = id - 1;
        if (index < 0 || index >= _items.Count || !_used[index])
        {
            throw new ArgumentException($"no {kind} with handle {id}; it was never created or was already released");
        }

        return _items[index];
    }

    /// <summary>Takes an item out, returning it; fails like <see cref="Get"/>.</summary>
    public T Remove(int id, string kind)
    {
        var item = Get(id, kind);
        var index = id - 1;
        _items[index] = default!;
        _used[index] = false;
        _free.Push(index);
        Count--;
        return item;
    }

    /// <summary>Calls <paramref name="action"/> on every held item, then forgets them all.</summary>
    public void Drain(Action<T> action)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (_used[i])
            {
                action(_items[i]);
            }
        }

        _items.Clear();
        _used.Clear();
        _free.Clear();
        Count = 0;
    }
}
