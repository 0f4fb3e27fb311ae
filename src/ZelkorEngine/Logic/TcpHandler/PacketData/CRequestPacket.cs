namespace ZelkorEngine.Tcp;

/// <summary>A group of request hits with its optional header.</summary>
public sealed class CRequestPacket : IPacketData
{
    public CHitInfoHeader? Info { get; }

    public IHit[] Hits { get; }

    public CRequestPacket(CHitInfoHeader? info, IHit[]? hits)
    {
        Info = info;
        Hits = hits ?? [];
    }
}
