/*
 * Brings back the user data changed by a team-transport reward claim; it can be set only during
 * construction or in an initializer, and GetModifiedData then returns that same reference.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The move or claim is recorded.</summary>
public sealed class CClaimTeamTransportTeamRewardResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CClaimTeamTransportTeamRewardResponse()
        : base(EHit.ClaimTeamTransportTeamRewardResponse)
    {
    }

    public CClaimTeamTransportTeamRewardResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
