using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace ServerData.Dto;

/// <summary>The items of one shelf's content and the kind of shelf it fills.</summary>
public sealed class CItemShelfDto
{
    public EGoodsSortItemId[]? Items { get; init; }

    public EItemShelfType ShelfType { get; init; }

    public CItemShelfDto()
    {
    }

    public CItemShelfDto(EGoodsSortItemId[]? items, EItemShelfType shelfType)
    {
        Items = items;
        ShelfType = shelfType;
    }
}
