/*
 * Opens a request for lives in the player's team. Handle refuses it while the delay is running, an
 * earlier request is open or the bank is full, and then answers with the unchanged time of the
 * last request. Otherwise it stamps the new time, lists the request in the team and lets generated
 * members help at once.
 */
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Configs.General;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>
/// Asks the teammates for lives, once every four hours, while the player has no open request and room in the
/// bank. The generated members of a seeded team answer at once.
/// </summary>
internal sealed class RequestFreeLiveHandler : HitHandler<CRequestFreeLiveRequest>
{
    protected override CResponseHit Handle(HitContext context, CRequestFreeLiveRequest request)
    {
        if (!TeamAnswers.TryTeam(context, out var record, out var refusal))
        {
            return refusal!;
        }

        var state = context.Player;
        var team = record.State;
        var now = context.NowInMs;
        var block = context.NewBlock();
        // Only a shorter wait is refused, so a request exactly at the minimum delay goes through.
        if (now - state.LastFreeLiveRequestTimeInMs < CTeamConfig.MinDelayBetweenLiveRequestsInMs
            || team.LiveRequests.Exists(r => r.TargetEncryptedUid == state.EncryptedUid)
            || state.LivesBank.Count >= CTeamConfig.MaxCountOfFreeLivesInBank)
        {
            context.Warn("A life request came too early, beside an open one or with a full bank; nothing is asked");
            block.Refuse("Lives can be asked for once every four hours, with room in the lives bank");
            return new CRequestFreeLiveResponse(block.Build(), state.LastFreeLiveRequestTimeInMs);
        }

        state.LastFreeLiveRequestTimeInMs = now;
        var asked = new LiveRequestState
        {
            Uid = Guid.NewGuid().ToString("N"),
            TargetEncryptedUid = state.EncryptedUid,
            RequestTimeInMs = now,
            Revision = team.Touch(),
        };
        team.LiveRequests.Add(asked);
        // Take stops at FreeLivesPerRequest helpers. If that were 5 and the team had 3 generated
        // members, three would send a life and the request would stay open with three senders.
        foreach (var helper in team.Members.Where(m => m.Generated).Take(CTeamConfig.FreeLivesPerRequest))
        {
            asked.Senders.Add(helper.EncryptedUid);
            helper.HelpsCount++;
            helper.Revision = team.Touch();
            LivesBank.Add(state, helper.NickName, now);
        }

        // A request filled by the helpers is removed at once, so it does not count as an open one
        // next time.
        if (asked.Senders.Count >= CTeamConfig.FreeLivesPerRequest)
        {
            TeamMembership.RemoveLiveRequest(team, asked);
        }

        return new CRequestFreeLiveResponse(block.Build(), now);
    }
}
