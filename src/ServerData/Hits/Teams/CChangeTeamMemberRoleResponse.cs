/*
 * Confirms a role change with the changed user data; the member and the new role are not repeated,
 * so a caller must take them from its request.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The role is changed.</summary>
public sealed class CChangeTeamMemberRoleResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CChangeTeamMemberRoleResponse()
        : base(EHit.ChangeTeamMemberRoleResponse)
    {
    }

    public CChangeTeamMemberRoleResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
