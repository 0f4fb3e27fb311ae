namespace ServerData.Hits;

/// <summary>The answer to a token refresh.</summary>
public sealed class CRefreshTokenResponse : CResponseHit
{
    public CRefreshTokenResponse()
        : base(EHit.RefreshTokenResponse)
    {
    }
}
