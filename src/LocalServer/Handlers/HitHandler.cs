using ServerData.Hits;

namespace Selk.LocalServer.Handlers;

/// <summary>The typed base of a handler: one request class in, its response out.</summary>
internal abstract class HitHandler<TRequest> : IHitHandler
    where TRequest : CRequestHit
{
    public Type RequestType => typeof(TRequest);

    public CResponseHit Handle(HitContext context, CRequestHit request) => Handle(context, (TRequest)request);

    protected abstract CResponseHit Handle(HitContext context, TRequest request);
}
