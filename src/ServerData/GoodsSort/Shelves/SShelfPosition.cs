namespace ServerData.GoodsSort.Shelves;

/// <summary>Where a shelf stands on the goods-sort board.</summary>
public readonly struct SShelfPosition
{
    public float X { get; init; }

    public float Y { get; init; }

    public SShelfPosition(float x, float y)
    {
        X = x;
        Y = y;
    }
}
