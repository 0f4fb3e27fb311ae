namespace ServerData.GoodsSort.Shelves;

/// <summary>How the rows of a moving shelf present their items.</summary>
public enum EShelfItemVariant
{
    None = 0,
    OneItem = 1,
    ThreeItems = 2,
}
