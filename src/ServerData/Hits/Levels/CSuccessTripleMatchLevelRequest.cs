/*
 * Reports a triple-match win by the seconds left, the items collected and a reward flag. The
 * goods-sort request sends event token counts where this one sends items.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>A triple-match level was won.</summary>
public sealed class CSuccessTripleMatchLevelRequest : CCommTokenBasedRequest
{
    public long RemainingSecondsToLevelEnd { get; init; }

    public bool LikeABossRewards { get; init; }

    /// <summary>
    /// May be null, so a reader must test it before looping.
    /// </summary>
    public CTripleMatchItemDto[]? CollectedItems { get; init; }

    public CSuccessTripleMatchLevelRequest()
        : base(EHit.SuccessTripleMatchLevelRequest)
    {
    }

    public CSuccessTripleMatchLevelRequest(
        long remainingSecondsToLevelEnd,
        CTripleMatchItemDto[]? collectedItems,
        bool likeABossRewards)
        : this()
    {
        RemainingSecondsToLevelEnd = remainingSecondsToLevelEnd;
        CollectedItems = collectedItems;
        LikeABossRewards = likeABossRewards;
    }
}
