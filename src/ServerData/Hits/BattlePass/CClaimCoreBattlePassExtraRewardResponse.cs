/*
 * Brings back the changes to the player's data caused by the claim, readable through the shared
 * interface without knowing this class.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The reward is granted.</summary>
public sealed class CClaimCoreBattlePassExtraRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClaimCoreBattlePassExtraRewardResponse()
        : base(EHit.ClaimCoreBattlePassExtraRewardResponse)
    {
    }

    public CClaimCoreBattlePassExtraRewardResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    /// <summary>
    /// May return null, so callers must check before applying it.
    /// </summary>
    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
