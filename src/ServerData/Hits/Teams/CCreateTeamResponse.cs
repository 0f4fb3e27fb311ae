/*
 * Returns the new team together with the user data its creation changed; GetModifiedData covers
 * just the user data, so the team must be read from Team, and either may be null.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The new team, which becomes the player's.</summary>
public sealed class CCreateTeamResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CTeamDto? Team { get; init; }

    public CCreateTeamResponse()
        : base(EHit.CreateTeamResponse)
    {
    }

    public CCreateTeamResponse(CModifiedUserDataDto? modifiedUserData, CTeamDto? team)
        : this()
    {
        ModifiedUserData = modifiedUserData;
        Team = team;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
