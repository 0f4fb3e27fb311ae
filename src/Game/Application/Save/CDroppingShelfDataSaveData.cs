/*
 * Extends the shared shelf fields with two lists, both empty on a new instance, which is tagged
 * Dropping.
 */
using ServerData.GoodsSort.Shelves;

namespace Application.Save;

/// <summary>A saved dropping shelf.</summary>
public sealed class CDroppingShelfDataSaveData : CBaseGoodsSortShelfDataSaveData
{
    public List<CItemShelfSaveData> ItemShelves = [];

    public List<int> LocksCount = [];

    public CDroppingShelfDataSaveData()
        : base(EItemShelfType.Dropping)
    {
    }
}
