namespace ServerData.GoodsSort.Shelves;

/// <summary>Kind of goods-sort shelf.</summary>
public enum EItemShelfType
{
    None = 0,
    Common = 1,
    Generator = 2,
    Moving = 3,
    Dropping = 4,
}
