using ServerData.Hits;

namespace Selk.LocalServer.Handlers;

/// <summary>Answers one kind of request hit.</summary>
internal interface IHitHandler
{
    Type RequestType { get; }

    CResponseHit Handle(HitContext context, CRequestHit request);
}
