/*
 * Brings back the user data changed by the advert reward and exposes it through the shared
 * interface, so a reader needs no knowledge of this class. The block may be null.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The reward is granted.</summary>
public sealed class CClaimAdRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClaimAdRewardResponse()
        : base(EHit.ClaimAdRewardResponse)
    {
    }

    public CClaimAdRewardResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
