/*
 * Reports the seconds left and the two event token counts gathered in the level.
 */
namespace ServerData.Hits;

/// <summary>A goods-sort level was won.</summary>
public sealed class CSuccessGoodsSortLevelRequest : CCommTokenBasedRequest
{
    public long RemainingSecondsToLevelEnd { get; init; }

    public int BattlePassTokensCount { get; init; }

    public int InfinityEventTokensCount { get; init; }

    public CSuccessGoodsSortLevelRequest()
        : base(EHit.SuccessGoodsSortRequest)
    {
    }

    /// <summary>
    /// Both token counts are adjacent ints, so swapping them still compiles; battle pass comes
    /// first, infinity event second.
    /// </summary>
    public CSuccessGoodsSortLevelRequest(
        long remainingSecondsToLevelEnd,
        int battlePassTokensCount,
        int infinityEventTokensCount)
        : this()
    {
        RemainingSecondsToLevelEnd = remainingSecondsToLevelEnd;
        BattlePassTokensCount = battlePassTokensCount;
        InfinityEventTokensCount = infinityEventTokensCount;
    }
}
