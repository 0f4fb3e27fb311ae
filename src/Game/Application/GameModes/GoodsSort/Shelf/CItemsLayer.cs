using ServerData.Items;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// One layer of a model shelf: a fixed row of slots, each unset (null), empty (an item with id None) or taken.
/// It enumerates its set slots in slot order.
/// </summary>
public sealed class CItemsLayer : IEnumerable<CVirtualItem>
{
    private readonly CVirtualItem?[] _items;

    /// <summary>Creates a layer of <paramref name="width"/> unset slots.</summary>
    public CItemsLayer(int width)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        _items = new CVirtualItem?[width];
    }

    /// <summary>The slots in slot order; null for an unset slot.</summary>
    public IReadOnlyList<CVirtualItem?> Items => _items;

    /// <summary>The number of slots.</summary>
    public int Width => _items.Length;

    /// <summary>Puts the item into the first unset slot; does nothing when none is unset.</summary>
    public void InsertNext(CVirtualItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var index = Array.IndexOf(_items, null);
        if (index >= 0)
        {
            _items[index] = item;
        }
    }

    /// <summary>Puts the item into slot <paramref name="index"/>, which must not be taken.</summary>
    public void PutItem(CVirtualItem item, int index)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _items.Length);
        // Only appending fills an unset slot; a put meets set slots only.
        if (Slot(index) is { IsEmpty: false } current)
        {
            throw new InvalidOperationException($"The item at index {index} is not empty - contains {current.ItemId}");
        }

        _items[index] = item;
    }

    /// <summary>Gives the first slot holding this very object the empty marker; true if one was found.</summary>
    public bool RemoveItem(CVirtualItem item)
    {
        var index = IndexOf(item);
        if (index < 0)
        {
            return false;
        }

        _items[index] = CVirtualItem.Empty;
        return true;
    }

    /// <summary>Replaces this very object with a new item of <paramref name="itemId"/> and returns the new item.</summary>
    public CVirtualItem TransformItemIntoAnother(CVirtualItem item, EGoodsSortItemId itemId)
    {
        ArgumentNullException.ThrowIfNull(item);
        var index = IndexOf(item);
        if (index < 0)
        {
            throw new InvalidOperationException($"Item {item.ItemId} not found in the layer");
        }

        var replacement = new CVirtualItem(itemId);
        _items[index] = replacement;
        return replacement;
    }

    /// <summary>No slot is unset.</summary>
    public bool AreAllItemsDefined() => Array.IndexOf(_items, null) < 0;

    /// <summary>Every slot has the id of slot 0 (None counts as an id); fails on an unset slot.</summary>
    public bool AllAreSame()
    {
        var first = Slot(0).ItemId;
        for (var i = 1; i < _items.Length; i++)
        {
            if (Slot(i).ItemId != first)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Every slot is taken.</summary>
    public bool Full() => Array.TrueForAll(_items, static i => i is { IsEmpty: false });

    /// <summary>No slot is taken.</summary>
    public bool Cleared() => Array.TrueForAll(_items, static i => i is null || i.IsEmpty);

    /// <summary>Gives every slot the empty marker.</summary>
    public void ClearAll() => Array.Fill(_items, CVirtualItem.Empty);

    /// <summary>Gives every slot the empty marker.</summary>
    public void SetItemsToEmpty() => ClearAll();

    /// <summary>Every slot is unset.</summary>
    public bool AllEmpty() => Array.TrueForAll(_items, static i => i is null);

    /// <summary>At least one slot is unset.</summary>
    public bool AnyEmptyCell() => Array.IndexOf(_items, null) >= 0;

    /// <summary>The ids of the set slots in slot order, None included.</summary>
    public List<EGoodsSortItemId> GetItemIds()
    {
        var ids = new List<EGoodsSortItemId>(_items.Length);
        foreach (var item in this)
        {
            ids.Add(item.ItemId);
        }

        return ids;
    }

    /// <inheritdoc />
    public IEnumerator<CVirtualItem> GetEnumerator()
    {
        foreach (var item in _items)
        {
            if (item is not null)
            {
                yield return item;
            }
        }
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The item in slot <paramref name="index"/>; an unset slot where one is required is a programming error.</summary>
    internal CVirtualItem Slot(int index) =>
        _items[index] ?? throw new InvalidOperationException($"The slot {index} of the layer is unset");

    private int IndexOf(CVirtualItem item)
    {
        for (var i = 0; i < _items.Length; i++)
        {
            if (ReferenceEquals(_items[i], item))
            {
                return i;
            }
        }

        return -1;
    }
}
