/*
 * Passes the player's team gifts and the requested uid to TeamAnswers.ClaimOnce, and pays only if
 * it returns true. The item and amount come from the shared CTeamConfig.GiftForTeammates, not from
 * the claimed entry, which only has to match the uid.
 */
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Configs.General;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Teams;

/// <summary>Pays a gift a teammate's purchase brought, once per gift.</summary>
internal sealed class ClaimGiftForTeammatesHandler : HitHandler<CClaimGiftForTeammatesRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimGiftForTeammatesRequest request)
    {
        var block = context.NewBlock();
        if (TeamAnswers.ClaimOnce(context, block, context.Player.TeamGifts, g => g.Uid == request.Uid, "team gift"))
        {
            var gift = CTeamConfig.GiftForTeammates;
            block.Change(gift.Id, TeamAmounts.Of(gift), EEntityModificationSource.GiftForTeammates);
        }

        return new CClaimGiftForTeammatesResponse(block.Build());
    }
}
