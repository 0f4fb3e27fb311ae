/*
 * Describes a shelf holding several item shelves at one board position.
 */
using ServerData.GoodsSort.Shelves;

namespace ServerData.Dto;

/// <summary>Stacked inner shelves with the locks of each.</summary>
public sealed class CDroppingShelfDto : CBaseGoodsSortShelfDto
{
    public CItemShelfDto[]? ItemShelves { get; init; }

    /// <summary>
    /// An array, unlike the single count of a common shelf; its length is not compared with
    /// ItemShelves.
    /// </summary>
    public int[]? LocksCount { get; init; }

    public CDroppingShelfDto()
    {
    }

    public CDroppingShelfDto(SShelfPosition position, CItemShelfDto[]? itemShelves, int[]? locksCount)
    {
        Position = position;
        ItemShelves = itemShelves;
        LocksCount = locksCount;
    }
}
