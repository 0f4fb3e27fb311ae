/*
 * Answers a road-trip progression claim with the changed user data; both constructors end up with
 * the same EHit value, and GetModifiedData returns the stored reference as it is, null included.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The move or claim is recorded.</summary>
public sealed class CClaimRoadTripProgressionRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClaimRoadTripProgressionRewardResponse()
        : base(EHit.ClaimRoadTripProgressionRewardResponse)
    {
    }

    public CClaimRoadTripProgressionRewardResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
