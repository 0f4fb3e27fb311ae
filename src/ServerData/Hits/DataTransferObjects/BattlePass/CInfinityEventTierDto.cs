/*
 * Ties one reward to the token count its tier requires; the tier carries no index, so its place in
 * the ladder comes from the OrderedTiers array.
 */
namespace ServerData.Dto;

/// <summary>One rung of the infinity-event ladder.</summary>
public sealed class CInfinityEventTierDto
{
    public IValueEntityDto? OrderedReward { get; init; }

    public int RequiredTokensCountForTier { get; init; }

    public CInfinityEventTierDto()
    {
    }

    public CInfinityEventTierDto(IValueEntityDto? orderedReward, int requiredTokensCountForTier)
    {
        OrderedReward = orderedReward;
        RequiredTokensCountForTier = requiredTokensCountForTier;
    }
}
