namespace ServerData.Hits;

/// <summary>The server runs another game version; its two times tell how long the new version takes.</summary>
public sealed class CBadGameVersionResponse : CResponseHit
{
    /// <summary>When the server started, in milliseconds since the Unix epoch.</summary>
    public long ServerStartTime { get; init; }

    /// <summary>The server's time when it answered, in milliseconds since the Unix epoch.</summary>
    public long CurrentServerTime { get; init; }

    public CBadGameVersionResponse()
        : base(EHit.BadGameVersionResponse)
    {
    }

    public CBadGameVersionResponse(long serverStartTime, long currentServerTime)
        : this()
    {
        ServerStartTime = serverStartTime;
        CurrentServerTime = currentServerTime;
    }
}
