/*
 * Names the rewards that CClaimedStandaloneRewardsDto lists as claimed.
 */
namespace ServerData;

/// <summary>One-off rewards.</summary>
public enum EStandaloneRewardId
{
    None = 0,
    FacebookLike = 1,
}
