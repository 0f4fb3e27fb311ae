/*
 * Forms the root of the moon mission data: it holds the tiers, each with its own lines and
 * rewards, and one final reward that stands outside them.
 */
namespace ServerData.Dto;

/// <summary>The moon mission: rebuild target lines of coloured items, tier by tier.</summary>
public sealed class CMoonMissionDto : ILiveEventContentDto
{
    public IValueEntityDto? FinalReward { get; init; }

    /// <summary>
    /// Separate from the IsRewardClaimed flag of each tier, so claiming a tier's rewards does not
    /// change it.
    /// </summary>
    public bool IsFinalRewardClaimed { get; init; }

    public CMoonMissionTierDto[]? Tiers { get; init; }

    public long SeasonId { get; init; }

    public int StartingTokensCount { get; init; }

    public CMoonMissionDto()
    {
    }

    public CMoonMissionDto(
        IValueEntityDto? finalReward,
        bool isFinalRewardClaimed,
        CMoonMissionTierDto[]? tiers,
        long seasonId,
        int startingTokensCount)
    {
        FinalReward = finalReward;
        IsFinalRewardClaimed = isFinalRewardClaimed;
        Tiers = tiers;
        SeasonId = seasonId;
        StartingTokensCount = startingTokensCount;
    }
}
