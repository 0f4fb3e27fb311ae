/*
 * Adds lock data to the shared shelf fields; the constructor tags each new instance as Common.
 */
using ServerData.GoodsSort.Shelves;

namespace Application.Save;

/// <summary>A saved common shelf.</summary>
public sealed class CCommonShelfDataSaveData : CBaseGoodsSortShelfDataSaveData
{
    public bool LockAfterDepletion;

    public int LocksCount;

    public CCommonShelfDataSaveData()
        : base(EItemShelfType.Common)
    {
    }
}
