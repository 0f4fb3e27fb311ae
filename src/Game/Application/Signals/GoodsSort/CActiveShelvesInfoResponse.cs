namespace Application.Signals.GoodsSort;

/// <summary>The goods-sort board's numbers.</summary>
public sealed class CActiveShelvesInfoResponse
{
    public CActiveShelvesInfoResponse(int shelvesCount, int emptyItemsCount, int otherItemsCount, int collectedStars, int initialItemsCount)
    {
        ShelvesCount = shelvesCount;
        EmptyItemsCount = emptyItemsCount;
        OtherItemsCount = otherItemsCount;
        CollectedStars = collectedStars;
        InitialItemsCount = initialItemsCount;
    }

    /// <summary>Model shelves, composite rows and removed rows included.</summary>
    public int ShelvesCount { get; }

    /// <summary>Empty cells.</summary>
    public int EmptyItemsCount { get; }

    /// <summary>Items still on the board.</summary>
    public int OtherItemsCount { get; }

    /// <summary>Items that have left the board.</summary>
    public int CollectedStars { get; }

    /// <summary>Items on the board when it was built.</summary>
    public int InitialItemsCount { get; }
}
