/*
 * Spends one booster through the block, so the response carries either the change or the refusal
 * message.
 */
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>Takes one in-level booster.</summary>
internal sealed class UseBoosterHandler : HitHandler<CUseBoosterRequest>
{
    protected override CResponseHit Handle(HitContext context, CUseBoosterRequest request)
    {
        var block = context.NewBlock();
        // TrySpend takes nothing when it returns false, so a refused use records no inventory
        // change.
        if (!block.TrySpend(request.BoosterId, 1, EEntityModificationSource.UseBooster))
        {
            block.Refuse($"The booster {request.BoosterId} was used without being owned");
        }

        return new CUseBoosterResponse(block.Build());
    }
}
