namespace ServerData.GoodsSort.Shelves;

/// <summary>One shelf of a goods-sort level: where it stands and which kind it is.</summary>
public abstract class CBaseGoodsSortShelfData
{
    /// <summary>Places the shelf; each kind passes its own <see cref="EItemShelfType"/>.</summary>
    protected CBaseGoodsSortShelfData(float x, float y, EItemShelfType type)
    {
        Position = new SShelfPosition(x, y);
        Type = type;
    }

    /// <summary>The shelf's position in the level's layout.</summary>
    public SShelfPosition Position { get; }

    /// <summary>The shelf's kind, fixed by its class.</summary>
    public EItemShelfType Type { get; }
}
