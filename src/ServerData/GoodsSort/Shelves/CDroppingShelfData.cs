using System.Collections.ObjectModel;
using ServerData.Items;

namespace ServerData.GoodsSort.Shelves;

/// <summary>Stacked item rows that drop in turn, each row with its own lock count.</summary>
public sealed class CDroppingShelfData : CBaseGoodsSortShelfData
{
    private readonly List<CItemShelf> _itemShelves = new();
    private readonly List<int> _locksCount = new();

    /// <summary>A shelf with no rows.</summary>
    public CDroppingShelfData(float x, float y)
        : base(x, y, EItemShelfType.Dropping)
    {
        ItemShelves = _itemShelves.AsReadOnly();
        LocksCount = _locksCount.AsReadOnly();
    }

    /// <summary>
    /// A shelf holding copies of both arrays, in order. Their lengths are taken as they come: the board reads
    /// the lock count of row i at index i, and a level built with a short lock list is the level's own fault.
    /// </summary>
    public CDroppingShelfData(float x, float y, CItemShelf[] itemShelves, int[] locksCount)
        : this(x, y)
    {
        ArgumentNullException.ThrowIfNull(itemShelves);
        ArgumentNullException.ThrowIfNull(locksCount);
        for (var i = 0; i < itemShelves.Length; i++)
        {
            ArgumentNullException.ThrowIfNull(itemShelves[i], nameof(itemShelves));
            _itemShelves.Add(itemShelves[i]);
        }

        _locksCount.AddRange(locksCount);
    }

    public ReadOnlyCollection<CItemShelf> ItemShelves { get; }

    /// <summary>The lock count of each row, parallel to <see cref="ItemShelves"/>.</summary>
    public ReadOnlyCollection<int> LocksCount { get; }

    public CDroppingShelfData AddItemShelf(CItemShelf itemShelf, int locksCount)
    {
        ArgumentNullException.ThrowIfNull(itemShelf);
        _itemShelves.Add(itemShelf);
        _locksCount.Add(locksCount);
        return this;
    }

    /// <summary>Appends a new unlocked Dropping row of <paramref name="items"/>.</summary>
    public CDroppingShelfData AddItemShelf(params EGoodsSortItemId[] items) => AddItemShelf(0, items);

    /// <summary>Appends a new Dropping row of <paramref name="items"/> with <paramref name="locksCount"/> locks.</summary>
    public CDroppingShelfData AddItemShelf(int locksCount, params EGoodsSortItemId[] items) =>
        AddItemShelf(new CItemShelf(items, EItemShelfType.Dropping), locksCount);
}
