namespace ServerData.Hits;

/// <summary>A request that carries the player's communication token and the client's server-clock time.</summary>
public abstract class CCommTokenBasedRequest : CRequestHit
{
    /// <summary>The communication token of the connect answer; stamped by the hit builder.</summary>
    public string? CommunicationToken { get; set; }

    /// <summary>Server-clock milliseconds since the Unix epoch when the request was built; stamped by the hit builder.</summary>
    public long ClientTime { get; set; }

    protected CCommTokenBasedRequest(EHit hitType)
        : base(hitType)
    {
    }
}
