using ServerData.GoodsSort.Shelves;

namespace Application.Save;

/// <summary>A saved generator shelf; its <see cref="CBaseGoodsSortShelfDataSaveData.Type"/> is written as the dropping kind, as the file has always had it.</summary>
public sealed class CGeneratorShelfDataSaveData : CBaseGoodsSortShelfDataSaveData
{
    public int OriginalItemCount;

    public CGeneratorShelfDataSaveData()
        : base(EItemShelfType.Dropping)
    {
    }
}
