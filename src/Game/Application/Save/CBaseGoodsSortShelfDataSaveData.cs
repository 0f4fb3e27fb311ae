using ServerData.GoodsSort.Shelves;

namespace Application.Save;

/// <summary>A saved goods-sort shelf; readers choose its kind by its class, never by <see cref="Type"/>.</summary>
public abstract class CBaseGoodsSortShelfDataSaveData
{
    public CShelfPositionSaveData Position = new();

    public EItemShelfType Type;

    protected CBaseGoodsSortShelfDataSaveData(EItemShelfType type)
    {
        Type = type;
    }
}
