using ServerData.Hits;
using ZelkorEngine;

namespace Infrastructure.TcpClient;

/// <summary>The response hits of one successful group, in request order, after every success callback ran.</summary>
public sealed class CServerHitsProcessedSignal : IEventBusSignal
{
    public CServerHitsProcessedSignal(IReadOnlyList<CResponseHit> hits)
    {
        Hits = hits;
    }

    public IReadOnlyList<CResponseHit> Hits { get; }

    /// <summary>The first hit of the type in the group, or null.</summary>
    public T? GetHitOrDefault<T>() where T : CResponseHit
    {
        for (var i = 0; i < Hits.Count; i++)
        {
            if (Hits[i] is T hit)
                return hit;
        }

        return null;
    }
}
