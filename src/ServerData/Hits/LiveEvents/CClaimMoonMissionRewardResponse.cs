/*
 * Reports the outcome of a moon-mission reward claim together with the changed user data, which
 * GetModifiedData hands out and which stays null when no value was supplied.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The move or claim is recorded.</summary>
public sealed class CClaimMoonMissionRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClaimMoonMissionRewardResponse()
        : base(EHit.ClaimMoonMissionRewardResponse)
    {
    }

    public CClaimMoonMissionRewardResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
