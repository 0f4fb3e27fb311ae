/*
 * Delivers team changes as a user-data update, not as a CTeamDto; GetModifiedData hands out the
 * stored property, which is null when no update was supplied.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The team's changes.</summary>
public sealed class CRefreshTeamResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CRefreshTeamResponse()
        : base(EHit.RefreshTeamResponse)
    {
    }

    public CRefreshTeamResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
