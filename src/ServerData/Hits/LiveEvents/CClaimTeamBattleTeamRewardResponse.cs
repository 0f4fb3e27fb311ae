/*
 * Carries the user data changed by a team battle's team reward; the property is called
 * ModifiedUserData here, but GetModifiedData gives the same access as in the other claim
 * responses.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The move or claim is recorded.</summary>
public sealed class CClaimTeamBattleTeamRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CClaimTeamBattleTeamRewardResponse()
        : base(EHit.ClaimTeamBattleTeamRewardResponse)
    {
    }

    public CClaimTeamBattleTeamRewardResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
