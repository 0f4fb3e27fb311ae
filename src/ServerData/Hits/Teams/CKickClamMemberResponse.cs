/*
 * Answers a member removal under the KickTeamMemberResponse id and exposes the resulting user-data
 * changes, possibly null, through IIHaveModifiedData for code that handles such responses alike.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The member is removed.</summary>
public sealed class CKickClamMemberResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CKickClamMemberResponse()
        : base(EHit.KickTeamMemberResponse)
    {
    }

    public CKickClamMemberResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
