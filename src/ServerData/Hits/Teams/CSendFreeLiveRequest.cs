namespace ServerData.Hits;

/// <summary>Gives a life to a teammate who asked for one.</summary>
public sealed class CSendFreeLiveRequest : CCommTokenBasedRequest
{
    public string? FreeLiveRequestUid { get; init; }

    public CSendFreeLiveRequest()
        : base(EHit.SendFreeLiveRequest)
    {
    }

    public CSendFreeLiveRequest(string? freeLiveRequestUid)
        : this()
    {
        FreeLiveRequestUid = freeLiveRequestUid;
    }
}
