using Selk.LocalServer.LiveEvents;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>The player's live events by server time, with the coming ones.</summary>
internal sealed class FetchLiveEventsHandler : HitHandler<CFetchLiveEventsRequest>
{
    protected override CResponseHit Handle(HitContext context, CFetchLiveEventsRequest request) =>
        new CFetchLiveEventsResponse(LiveEventRecords.Block(context));
}
