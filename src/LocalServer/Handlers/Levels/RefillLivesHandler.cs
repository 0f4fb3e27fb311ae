/*
 * Tops up the asking player's lives through a block, with no price and no refusal.
 */
using Selk.LocalServer.Players;
using ServerData;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>Fills the lives up to the maximum.</summary>
internal sealed class RefillLivesHandler : HitHandler<CRefillLivesRequest>
{
    protected override CResponseHit Handle(HitContext context, CRefillLivesRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        // Max keeps the change from going negative: with two lives above MaxLives the difference
        // is -2, so the change is 0 and none are taken.
        block.Change(EValueEntity.Live, Math.Max(0, ServerRules.MaxLives - state.Count(EValueEntity.Live)), EEntityModificationSource.FreeLives);
        return new CRefillLivesResponse(block.Build());
    }
}
