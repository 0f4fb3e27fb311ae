using Selk.LocalServer.LiveEvents;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Keeps the moment the player saw the standings, so later records can show what changed since.</summary>
internal sealed class MarkLiveEventAsSeenHandler : HitHandler<CMarkLiveEventAsSeenRequest>
{
    protected override CResponseHit Handle(HitContext context, CMarkLiveEventAsSeenRequest request)
    {
        if (LiveEventRuns.Visible(context.Player, request.EventId, context.NowInMs) is { StartTimeInMs: > 0 } run)
        {
            run.SeenTimeInMs = context.NowInMs;
            run.SeenPoints = run.Points;
        }
        else
        {
            context.Warn($"A seen mark named no started {request.EventId} event; nothing is kept");
        }

        return new CMarkLiveEventAsSeenResponse();
    }
}
