namespace ZelkorEngine.Tcp;

/// <summary>The server's answer: one hit per request hit, in request order.</summary>
public sealed class CResponsePacket : IPacketData
{
    public IHit[] Hits { get; }

    public CResponsePacket(IHit[]? hits)
    {
        Hits = hits ?? [];
    }
}
