/*
 * Finds the player by sign-in id, or creates one, and answers with everything the client needs to
 * start. An account whose deletion is still pending gets only the remaining time, with no token.
 * Otherwise lives and time zone are brought up to date before the token is issued and the record
 * is built from the same state. TeamOf clears a stale team link on the way.
 */
using Selk.LocalServer.Players;
using Selk.LocalServer.Store;
using Selk.LocalServer.Teams;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine;

namespace Selk.LocalServer.Handlers.Connection;

/// <summary>Signs the player in (or makes a new one), opens a session with a fresh token and sends the whole user record.</summary>
internal sealed class ConnectHandler : HitHandler<CConnectRequest>
{
    private const long DayInMs = 24L * 60 * 60 * 1000;

    // The widest offsets in use are UTC-12 and UTC+14.
    private const long MaxTimeZoneOffsetInSecs = 14L * 60 * 60;

    protected override CResponseHit Handle(HitContext context, CConnectRequest request)
    {
        var store = context.Store;
        var signInId = request.Auth?.UserAuthUid;
        var player = store.FindBySignInId(signInId);
        if (player is not null && player.State.DeletionDueInMs > 0)
        {
            if (player.State.DeletionDueInMs > context.NowInMs)
            {
                return new CAccountDeletionPendingResponse(player.State.DeletionDueInMs - context.NowInMs);
            }

            // The deletion time has passed, so the record is marked deleted and the request goes
            // on as if the id were unknown.
            player.Deleted = true;
            player = null;
        }

        if (player is null)
        {
            if (!string.IsNullOrEmpty(signInId))
            {
                context.Warn("A connect named a sign-in id this server does not know; it starts a new player");
            }

            // The new player gets a fresh secret even when the client sent an id; the response
            // carries it back for later connects.
            signInId = SecretHash.NewSecret();
            player = store.Create(signInId, StartingState.Create(context.Episodes, context.NowInMs));
        }

        var state = player.State;
        Lives.Refill(state, context.NowInMs);
        if (request.DeviceData is { } device)
        {
            state.TimeZoneOffsetInMs = Math.Clamp(device.TimeZoneOffsetInSecs, -MaxTimeZoneOffsetInSecs, MaxTimeZoneOffsetInSecs) * 1000;
        }

        var token = store.IssueToken(player);
        var team = TeamOf(context, state);
        // This request's context may hold no player, hence context.For(player) for the live
        // events. The fourth argument is the next day boundary strictly after now: 90,000,000 ms /
        // DayInMs is 1, plus 1 gives 172,800,000.
        return new CConnectResponse(
            UserRecordBuilder.Build(state, token, context.Levels, team, Selk.LocalServer.LiveEvents.LiveEventRecords.Block(context.For(player)), context.NowInMs),
            new CAuthDataResponseDto(signInId, [EAuthType.DeviceId, .. state.LinkedServices]),
            context.NowInMs,
            (context.NowInMs / DayInMs + 1) * DayInMs,
            null);
    }

    // The whole team travels with the user record, so the player's next block carries only what changes after it.
    private static TeamState? TeamOf(HitContext context, PlayerState state)
    {
        var team = state.TeamUid is null ? null : context.Store.FindTeam(state.TeamUid)?.State;
        if (team?.FindMember(state.EncryptedUid) is null)
        {
            state.TeamUid = null;
            return null;
        }

        // The refresh runs before the revision is read, so the stored number matches the team as
        // it is sent.
        TeamMembership.Refresh(team, state);
        state.TeamSeenRevision = team.Revision;
        return team;
    }
}
