using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>Debug: deletes the user before the connect hit.</summary>
public sealed class CDeleteUserRequest : CRequestHit
{
    public CAuthDataRequestDto? Auth { get; init; }

    public CDeleteUserRequest()
        : base(EHit.DeleteUserRequest)
    {
    }

    public CDeleteUserRequest(CAuthDataRequestDto? auth)
        : this()
    {
        Auth = auth;
    }
}
