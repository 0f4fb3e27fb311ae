/*
 * Answers a team edit with the optional user-data changes, which code that knows only
 * IIHaveModifiedData reads through GetModifiedData, null when none were given.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The settings are saved.</summary>
public sealed class CEditTeamResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CEditTeamResponse()
        : base(EHit.EditTeamResponse)
    {
    }

    public CEditTeamResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
