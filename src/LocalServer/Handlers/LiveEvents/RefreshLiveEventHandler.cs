/*
 * Answers with the record of the visible run and, once the player has marked the event as seen,
 * the points the other competitors had then. Those points are worked out by asking the standings
 * for the saved SeenTimeInMs, which MarkLiveEventAsSeenHandler sets.
 */
using Selk.LocalServer.LiveEvents;
using ServerData.Dto;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>The event's standings now, and each competitor's points when the player last looked.</summary>
internal sealed class RefreshLiveEventHandler : HitHandler<CRefreshLiveEventRequest>
{
    protected override CResponseHit Handle(HitContext context, CRefreshLiveEventRequest request)
    {
        if (LiveEventAnswers.TeamRefusal(context, request.EventId) is { } refusal)
        {
            return refusal;
        }

        if (LiveEventRuns.Visible(context.Player, request.EventId, context.NowInMs) is not { } run)
        {
            return new CRefreshLiveEventResponse(null, []);
        }

        var seen = Array.Empty<CSeenCompetitorDto>();
        // Zero means the player has not looked since the run started, as StartLiveEventHandler
        // resets the time to 0.
        if (run.SeenTimeInMs > 0)
        {
            seen = SeenCompetitors(context, run);
        }

        return new CRefreshLiveEventResponse(LiveEventRecords.Record(context, run), seen);
    }

    private static CSeenCompetitorDto[] SeenCompetitors(HitContext context, LiveEventState run)
    {
        var player = context.Player;
        // Each kind other than these two uses the leaderboard, so a new kind with its own
        // standings needs its own arm.
        var rows = run.Id switch
        {
            ServerData.ELiveEventId.Racing => LiveEventStandings.Racing(player, run, run.SeenTimeInMs),
            ServerData.ELiveEventId.RoadTrip => LiveEventStandings.RoadTrip(player, run, run.SeenTimeInMs),
            _ => LiveEventStandings.Leaderboard(player, run, run.SeenTimeInMs),
        };
        return rows.Where(r => r.UserSocial?.EncryptedUid != player.EncryptedUid)
            .Select(r => new CSeenCompetitorDto(r.UserSocial?.EncryptedUid, r.Points)).ToArray();
    }
}
