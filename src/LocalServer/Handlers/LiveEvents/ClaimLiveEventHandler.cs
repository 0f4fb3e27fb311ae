using Selk.LocalServer.LiveEvents;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Ends a run with its result, paid once (the server's own count and placement, not the request's), and sends the events after it.</summary>
internal sealed class ClaimLiveEventHandler : HitHandler<CClaimLiveEventRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimLiveEventRequest request)
    {
        if (LiveEventAnswers.TeamRefusal(context, request.EventId) is { } refusal)
        {
            return refusal;
        }

        var block = context.NewBlock();
        if (LiveEventAnswers.StartedRun(context, block, request.EventId) is { } run
            && !LiveEventEnding.TryEnd(context, block, run, out var why))
        {
            LiveEventAnswers.Refuse(context, block, why!);
        }

        return new CClaimLiveEventResponse(LiveEventRecords.Visible(context), block.Build());
    }
}
