using Selk.LocalServer.Exchange;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>Acknowledges a watched advert and counts it towards one advert reward; the local server keeps no revenue figures.</summary>
internal sealed class AdSeenHandler : HitHandler<CAdSeenRequest>
{
    protected override CResponseHit Handle(HitContext context, CAdSeenRequest request)
    {
        var state = context.Player;
        state.UnpaidAdsSeen = Math.Min(ServerLimits.MaxUnpaidAdsSeen, state.UnpaidAdsSeen + 1);
        return new CAdSeenResponse();
    }
}
