using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>Acknowledges a watched advert; the local server keeps no revenue figures.</summary>
internal sealed class AdSeenHandler : HitHandler<CAdSeenRequest>
{
    protected override CResponseHit Handle(HitContext context, CAdSeenRequest request) => new CAdSeenResponse();
}
