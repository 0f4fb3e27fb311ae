/*
 * Answers the claim of a player's own team-battle reward, under a different EHit value from the
 * team reward's response, and exposes the possibly null user data through GetModifiedData.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The move or claim is recorded.</summary>
public sealed class CClaimTeamBattleUserRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CClaimTeamBattleUserRewardResponse()
        : base(EHit.ClaimTeamBattleUserRewardResponse)
    {
    }

    public CClaimTeamBattleUserRewardResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
