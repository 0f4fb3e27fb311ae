/*
 * Names a member and the role to give them; NewRole is the final role, not a step up or down, so
 * one request serves both directions.
 */
namespace ServerData.Hits;

/// <summary>Promotes or demotes a member.</summary>
public sealed class CChangeTeamMemberRoleRequest : CCommTokenBasedRequest
{
    public string? EncryptedUserUid { get; init; }

    public ETeamMemberRole NewRole { get; init; }

    public CChangeTeamMemberRoleRequest()
        : base(EHit.ChangeTeamMemberRoleRequest)
    {
    }

    public CChangeTeamMemberRoleRequest(string? encryptedUserUid, ETeamMemberRole newRole)
        : this()
    {
        EncryptedUserUid = encryptedUserUid;
        NewRole = newRole;
    }
}
