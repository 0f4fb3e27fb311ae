using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Application.Signals;

/// <summary>A response group was processed on the main thread; its hits in answer order.</summary>
public sealed class CServerHitsProcessedSignal : IEventBusSignal
{
    public CServerHitsProcessedSignal(IHit[] hits)
    {
        Hits = hits;
    }

    public IHit[] Hits { get; }

    /// <summary>The first hit of type <typeparamref name="T"/>, or null when none is there.</summary>
    public T? GetHitOrDefault<T>()
        where T : class
    {
        for (var i = 0; i < Hits.Length; i++)
        {
            if (Hits[i] is T hit)
                return hit;
        }

        return null;
    }
}
