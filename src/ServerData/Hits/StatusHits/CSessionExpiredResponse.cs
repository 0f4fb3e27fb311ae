namespace ServerData.Hits;

/// <summary>The player's session has ended.</summary>
public sealed class CSessionExpiredResponse : CResponseHit
{
    public CSessionExpiredResponse()
        : base(EHit.SessionExpired)
    {
    }
}
