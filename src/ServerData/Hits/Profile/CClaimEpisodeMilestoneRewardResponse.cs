/*
 * Returns the user data changed by an episode milestone claim, which GetModifiedData exposes; the
 * claimed index is not repeated, so a caller needs the request to know it.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The reward is granted.</summary>
public sealed class CClaimEpisodeMilestoneRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClaimEpisodeMilestoneRewardResponse()
        : base(EHit.ClaimEpisodeMilestoneRewardResponse)
    {
    }

    public CClaimEpisodeMilestoneRewardResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
