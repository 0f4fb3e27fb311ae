using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The service is linked to another account, shown so that the player can choose.</summary>
public sealed class CAuthInfoResponse : CResponseHit
{
    public CProfileConflictingUserDto? ConflictingUser { get; init; }

    public CAuthInfoResponse()
        : base(EHit.AuthInfoResponse)
    {
    }

    public CAuthInfoResponse(CProfileConflictingUserDto? conflictingUser)
        : this()
    {
        ConflictingUser = conflictingUser;
    }
}
