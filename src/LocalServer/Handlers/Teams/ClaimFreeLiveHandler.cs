/*
 * Has TeamAnswers.ClaimOnce look for the banked life with the requested uid, and adds one life to
 * the block only if it returns true. The block is built and sent whatever the outcome.
 */
using ServerData;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>Takes one life out of the player's bank, once per banked life.</summary>
internal sealed class ClaimFreeLiveHandler : HitHandler<CClaimFreeLiveRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimFreeLiveRequest request)
    {
        var block = context.NewBlock();
        if (TeamAnswers.ClaimOnce(context, block, context.Player.LivesBank, l => l.Uid == request.FreeLiveUid, "banked life"))
        {
            block.Change(EValueEntity.Live, 1, EEntityModificationSource.FreeLives);
        }

        return new CClaimFreeLiveResponse(block.Build());
    }
}
