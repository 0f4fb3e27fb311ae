/*
 * Delivers the data changed by claiming a tier reward, through the same interface as the other
 * claim answers.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The reward is granted.</summary>
public sealed class CClaimCoreBattlePassRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedData { get; init; }

    public CClaimCoreBattlePassRewardResponse()
        : base(EHit.ClaimCoreBattlePassRewardResponse)
    {
    }

    public CClaimCoreBattlePassRewardResponse(CModifiedUserDataDto? modifiedData)
        : this()
    {
        ModifiedData = modifiedData;
    }

    /// <summary>
    /// Gives the property's own reference, or null if none was set.
    /// </summary>
    public CModifiedUserDataDto? GetModifiedData() => ModifiedData;
}
