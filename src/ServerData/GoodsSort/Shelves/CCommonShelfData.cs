namespace ServerData.GoodsSort.Shelves;

/// <summary>A plain shelf, optionally locked until its lock count is used up.</summary>
public sealed class CCommonShelfData : CBaseGoodsSortShelfData
{
    /// <summary>A shelf at (0, 0) with no locks.</summary>
    public CCommonShelfData()
        : this(0f, 0f, 0, false)
    {
    }

    public CCommonShelfData(float x, float y, int locksCount, bool lockAfterDepletion)
        : base(x, y, EItemShelfType.Common)
    {
        LocksCount = locksCount;
        LockAfterDepletion = lockAfterDepletion;
    }

    /// <summary>Whether the shelf locks itself once it has been emptied.</summary>
    public bool LockAfterDepletion { get; }

    /// <summary>How many locks are left; the board counts them down.</summary>
    public int LocksCount { get; set; }
}
