namespace ServerData.Items;

/// <summary>Whether a goods-sort item is ordinary or special.</summary>
public enum EGoodsSortItemType
{
    None = 0,
    Standard = 1,
    Special = 2,
}
