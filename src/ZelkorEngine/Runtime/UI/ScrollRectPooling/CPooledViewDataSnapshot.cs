namespace ZelkorEngine;

/// <summary>A copy of a pooled list's data in an array that grows and is reused, so taking it allocates nothing once warm.</summary>
public sealed class CPooledViewDataSnapshot
{
    private IPooledViewDataItem[] _items = new IPooledViewDataItem[32];
    private int _count;

    /// <summary>The items of the last copy.</summary>
    public ReadOnlySpan<IPooledViewDataItem> Items => _items.AsSpan(0, _count);

    /// <summary>Copies the provider's data (none for a missing provider) and returns it.</summary>
    public ReadOnlySpan<IPooledViewDataItem> Take(IPooledViewDataProvider? provider)
    {
        var data = provider?.GetData();
        var count = data?.Count ?? 0;
        if (count > _items.Length)
        {
            Array.Resize(ref _items, Math.Max(count, _items.Length * 2));
        }

        for (var i = 0; i < count; i++)
        {
            _items[i] = data![i];
        }

        // Entries past the new end are dropped, so the copy keeps no removed item alive.
        Array.Clear(_items, count, Math.Max(0, _count - count));
        _count = count;
        return Items;
    }

    /// <summary>Forgets the copy.</summary>
    public void Clear()
    {
        Array.Clear(_items, 0, _count);
        _count = 0;
    }
}
