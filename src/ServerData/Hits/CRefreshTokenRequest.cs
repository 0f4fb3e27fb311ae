namespace ServerData.Hits;

/// <summary>Renews the communication token after a long silence; it carries a token of its own.</summary>
public sealed class CRefreshTokenRequest : CRequestHit
{
    /// <summary>The player's stored sign-in id.</summary>
    public string? UserAuthUid { get; init; }

    /// <summary>The player's current communication token.</summary>
    public string? CommunicationToken { get; init; }

    public CRefreshTokenRequest()
        : base(EHit.RefreshTokenRequest)
    {
    }

    public CRefreshTokenRequest(string? userAuthUid, string? communicationToken)
        : this()
    {
        UserAuthUid = userAuthUid;
        CommunicationToken = communicationToken;
    }
}
