/*
 * Carries the user data changed by the final reward. It implements the shared interface, so the
 * block can be applied like that of any other such response, after a null test.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The move or claim is recorded.</summary>
public sealed class CClaimMoonMissionFinalRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClaimMoonMissionFinalRewardResponse()
        : base(EHit.ClaimMoonMissionFinalRewardResponse)
    {
    }

    public CClaimMoonMissionFinalRewardResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
