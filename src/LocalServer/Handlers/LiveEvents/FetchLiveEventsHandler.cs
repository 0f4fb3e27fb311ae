using Selk.LocalServer.LiveEvents;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>The live-event schedule: no running event yet, the coming ones by server time.</summary>
internal sealed class FetchLiveEventsHandler : HitHandler<CFetchLiveEventsRequest>
{
    protected override CResponseHit Handle(HitContext context, CFetchLiveEventsRequest request) =>
        new CFetchLiveEventsResponse(LiveEventSchedule.Record(context.NowInMs));
}
