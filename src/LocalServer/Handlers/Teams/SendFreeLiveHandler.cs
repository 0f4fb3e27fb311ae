/*
 * Answers a teammate's request for lives with one life from the current player. The handler finds
 * the player's team, then the request by its uid, and refuses before it changes anything. After
 * that it credits the receiver's bank, records the sender on the request, and puts the sender's
 * reward in the block that becomes the response.
 */
using ServerData;
using Selk.LocalServer.Teams;
using ServerData.Configs.General;
using ServerData.Dto;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>
/// Gives a life to a teammate's open request: the life goes to the teammate's bank in the same exchange, the
/// sender gets the gift reward, and a request with all its lives is closed.
/// </summary>
internal sealed class SendFreeLiveHandler : HitHandler<CSendFreeLiveRequest>
{
    protected override CResponseHit Handle(HitContext context, CSendFreeLiveRequest request)
    {
        if (!TeamAnswers.TryTeam(context, out var record, out var refusal))
        {
            return refusal!;
        }

        var state = context.Player;
        var team = record.State;
        var block = context.NewBlock();
        var asked = team.LiveRequests.Find(r => r.Uid == request.FreeLiveRequestUid);
        if (asked is null || asked.TargetEncryptedUid == state.EncryptedUid || asked.Senders.Contains(state.EncryptedUid))
        {
            context.Warn("A life was sent to no open request of another member, or twice; nothing is sent");
            block.Refuse("This life request is closed or already answered");
            return new CSendFreeLiveResponse(block.Build());
        }

        var name = TeamMembership.DisplayName(state);
        // A generated member, or one the store does not find, gets no bank entry, but the gift
        // still counts towards the request and the sender is still rewarded.
        if (team.FindMember(asked.TargetEncryptedUid) is { Generated: false }
            && context.Store.FindByEncryptedUid(asked.TargetEncryptedUid) is { } target)
        {
            LivesBank.Add(target.State, name, context.NowInMs);
        }

        asked.Senders.Add(state.EncryptedUid);
        asked.Revision = team.Touch();
        // The sender is added before this count, so the current gift is included: with a limit of
        // 5, the fifth sender closes the request.
        if (asked.Senders.Count >= CTeamConfig.FreeLivesPerRequest)
        {
            TeamMembership.RemoveLiveRequest(team, asked);
        }

        var sender = team.FindMember(state.EncryptedUid)!;
        sender.HelpsCount++;
        sender.Revision = team.Touch();
        block.Change(CTeamConfig.FreeLiveGiftReward.Id, TeamAmounts.Of(CTeamConfig.FreeLiveGiftReward), EEntityModificationSource.Teams);
        return new CSendFreeLiveResponse(block.Build());
    }
}
