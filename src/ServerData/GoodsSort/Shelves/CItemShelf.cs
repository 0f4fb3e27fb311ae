using System.Collections.ObjectModel;
using ServerData.Items;

namespace ServerData.GoodsSort.Shelves;

/// <summary>One row of items, in order, belonging to a shelf of <see cref="ShelfType"/>.</summary>
public sealed class CItemShelf
{
    private readonly List<EGoodsSortItemId> _items;

    /// <summary>An empty row.</summary>
    public CItemShelf(EItemShelfType shelfType)
    {
        _items = new List<EGoodsSortItemId>();
        Items = _items.AsReadOnly();
        ShelfType = shelfType;
    }

    /// <summary>A row holding a copy of <paramref name="items"/>.</summary>
    public CItemShelf(EGoodsSortItemId[] items, EItemShelfType shelfType)
    {
        ArgumentNullException.ThrowIfNull(items);
        _items = new List<EGoodsSortItemId>(items);
        Items = _items.AsReadOnly();
        ShelfType = shelfType;
    }

    public ReadOnlyCollection<EGoodsSortItemId> Items { get; }

    public EItemShelfType ShelfType { get; }

    public CItemShelf AddItem(EGoodsSortItemId item)
    {
        _items.Add(item);
        return this;
    }

    public CItemShelf AddItem(params EGoodsSortItemId[] items)
    {
        ArgumentNullException.ThrowIfNull(items);
        _items.AddRange(items);
        return this;
    }
}
