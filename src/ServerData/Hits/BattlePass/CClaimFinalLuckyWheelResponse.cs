/*
 * Hands over the data changed by the final wheel reward.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The reward is granted.</summary>
public sealed class CClaimFinalLuckyWheelResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CClaimFinalLuckyWheelResponse()
        : base(EHit.ClaimFinalLuckyWheelResponse)
    {
    }

    public CClaimFinalLuckyWheelResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    /// <summary>
    /// The property is called ModifiedUserData here, not ModifiedData; this method hides the
    /// difference from callers that use the interface.
    /// </summary>
    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
