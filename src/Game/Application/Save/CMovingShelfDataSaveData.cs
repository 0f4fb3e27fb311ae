/*
 * Carries a moving shelf's own item rows and its travel, which the validator accepts only from 0
 * up to the row count.
 */
using ServerData.GoodsSort.Shelves;

namespace Application.Save;

/// <summary>A saved moving shelf.</summary>
public sealed class CMovingShelfDataSaveData : CBaseGoodsSortShelfDataSaveData
{
    public List<CItemShelfSaveData> ItemShelves = [];

    public bool IsHorizontal;

    public bool ReverseMovement;

    public EShelfItemVariant ShelfItemVariant;

    public float CurrentTotalOffset;

    public CMovingShelfDataSaveData()
        : base(EItemShelfType.Moving)
    {
    }
}
