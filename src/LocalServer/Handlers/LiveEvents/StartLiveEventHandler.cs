using Selk.LocalServer.LiveEvents;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>
/// Starts the player's run of a running event (again, the same run, when it is started already): its points
/// start at zero, a collection event hands out its starting tokens. An event that is not running answers no
/// data, which the client reads as gone.
/// </summary>
internal sealed class StartLiveEventHandler : HitHandler<CStartLiveEventRequest>
{
    protected override CResponseHit Handle(HitContext context, CStartLiveEventRequest request)
    {
        if (LiveEventAnswers.TeamRefusal(context, request.EventId) is { } refusal)
        {
            return refusal;
        }

        var player = context.Player;
        var block = context.NewBlock();
        var run = LiveEventRuns.Visible(player, request.EventId, context.NowInMs);
        if (run is null)
        {
            LiveEventAnswers.Refuse(context, block, $"No {request.EventId} event is running");
            return new CStartLiveEventResponse(null, block.Build());
        }

        if (player.Level < LiveEventSchedule.UnlockLevel(run.Id))
        {
            LiveEventAnswers.Refuse(context, block, $"The {run.Id} event opens at level {LiveEventSchedule.UnlockLevel(run.Id)}");
        }
        else if (run.StartTimeInMs == 0 && context.NowInMs < LiveEventRuns.EndOf(run))
        {
            run.StartTimeInMs = context.NowInMs;
            run.Points = 0;
            run.PointsChangeTimeInMs = context.NowInMs;
            run.SeenTimeInMs = 0;
            if (LiveEventProgress.EntityOf(run.Id) is { } entity)
            {
                var tokens = run.Id is ELiveEventId.StorageWars or ELiveEventId.MoonMission ? LiveEventDesign.StartingTokens : 0;
                LiveEventProgress.SetEntity(block, player, entity, tokens);
            }
        }

        return new CStartLiveEventResponse(LiveEventRecords.Record(context, run), block.Build());
    }
}
