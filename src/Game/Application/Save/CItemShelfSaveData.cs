using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Application.Save;

/// <summary>A saved item shelf: its items in order and its kind.</summary>
public sealed class CItemShelfSaveData
{
    public List<EGoodsSortItemId> Items = [];

    public EItemShelfType ShelfType;
}
