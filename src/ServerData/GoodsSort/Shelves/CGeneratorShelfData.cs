namespace ServerData.GoodsSort.Shelves;

/// <summary>A one-slot shelf that refills itself.</summary>
public sealed class CGeneratorShelfData : CBaseGoodsSortShelfData
{
    public CGeneratorShelfData(float x, float y)
        : base(x, y, EItemShelfType.Generator)
    {
    }

    /// <summary>How many items the generator held when the level started; never sent on the wire.</summary>
    public int OriginalItemCount { get; private set; }

    public void SetOriginalItemCount(int count) => OriginalItemCount = count;
}
