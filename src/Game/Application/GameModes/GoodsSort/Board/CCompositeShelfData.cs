using ServerData.GoodsSort.Shelves;

namespace Application.GameModes.GoodsSort;

/// <summary>The model of one moving or dropping shelf: its own record and one model shelf per row.</summary>
public sealed class CCompositeShelfData
{
    private readonly List<IVirtualShelf> _shelves = [];

    public CCompositeShelfData(CBaseGoodsSortShelfData shelfData)
    {
        ShelfData = shelfData ?? throw new ArgumentNullException(nameof(shelfData));
    }

    /// <summary>The shelf's record, a moving or a dropping one.</summary>
    public CBaseGoodsSortShelfData ShelfData { get; }

    /// <summary>The row models in the record's row order.</summary>
    public IReadOnlyList<IVirtualShelf> Shelves => _shelves;

    /// <summary>Appends a row model.</summary>
    public void AddShelf(IVirtualShelf shelf)
    {
        ArgumentNullException.ThrowIfNull(shelf);
        _shelves.Add(shelf);
    }
}
