using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Application.Signals;

/// <summary>One answer of the server has been handed to its callbacks; its hits in answer order.</summary>
public sealed class CServerHitsProcessedSignal : IEventBusSignal
{
    public CServerHitsProcessedSignal(IHit[] hits)
    {
        Hits = hits;
    }

    public IHit[] Hits { get; }

    /// <summary>The first hit that is a <typeparamref name="T"/>, or null.</summary>
    public T? GetHitOrDefault<T>()
        where T : class
    {
        for (var i = 0; i < Hits.Length; i++)
        {
            if (Hits[i] is T hit)
            {
                return hit;
            }
        }

        return null;
    }
}
