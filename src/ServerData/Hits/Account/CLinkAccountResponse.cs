using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The sign-in state of the account that the player now uses.</summary>
public sealed class CLinkAccountResponse : CResponseHit
{
    public CAuthDataResponseDto? NewAuth { get; init; }

    public CLinkAccountResponse()
        : base(EHit.LinkAccountResponse)
    {
    }

    public CLinkAccountResponse(CAuthDataResponseDto? newAuth)
        : this()
    {
        NewAuth = newAuth;
    }
}
