/*
 * Wraps the list of claimed one-off rewards; the array may be null, which differs from an empty
 * list.
 */
namespace ServerData.Dto;

/// <summary>One-off rewards already claimed.</summary>
public sealed class CClaimedStandaloneRewardsDto
{
    public EStandaloneRewardId[]? ClaimedRewards { get; init; }

    public CClaimedStandaloneRewardsDto()
    {
    }

    public CClaimedStandaloneRewardsDto(EStandaloneRewardId[]? claimedRewards)
    {
        ClaimedRewards = claimedRewards;
    }
}
