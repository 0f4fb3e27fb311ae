/*
 * Returns the user data changed by a one-off reward claim; GetModifiedData maps the differently
 * named ModifiedUserData property onto the accessor that the other reward responses also offer.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The reward is granted.</summary>
public sealed class CClaimStandaloneRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CClaimStandaloneRewardResponse()
        : base(EHit.ClaimStandaloneRewardResponse)
    {
    }

    public CClaimStandaloneRewardResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
