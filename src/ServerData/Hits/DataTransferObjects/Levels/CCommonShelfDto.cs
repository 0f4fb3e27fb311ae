/*
 * Extends a positioned shelf with one lock count and a depletion flag.
 */
using ServerData.GoodsSort.Shelves;

namespace ServerData.Dto;

/// <summary>A plain shelf with its locks.</summary>
public sealed class CCommonShelfDto : CBaseGoodsSortShelfDto
{
    public int LocksCount { get; init; }

    /// <summary>
    /// Independent of LocksCount: it may be true while that is 0.
    /// </summary>
    public bool LockAfterDepletion { get; init; }

    public CCommonShelfDto()
    {
    }

    public CCommonShelfDto(SShelfPosition position, int locksCount, bool lockAfterDepletion)
    {
        Position = position;
        LocksCount = locksCount;
        LockAfterDepletion = lockAfterDepletion;
    }
}
