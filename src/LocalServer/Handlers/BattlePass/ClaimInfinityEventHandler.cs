using Selk.LocalServer.Pass;
using ServerData;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.BattlePass;

/// <summary>
/// Pays the next infinity tier when the server's own token count reaches it (the request's count is not
/// trusted); the answer's index is the last claimed tier.
/// </summary>
internal sealed class ClaimInfinityEventHandler : HitHandler<CClaimInfinityEventRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimInfinityEventRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        InfinityRules.EnsureSeason(state, context.NowInMs);
        var index = request.IndexToClaim;
        if (state.Level < InfinityRules.UnlockLevel || index != state.InfinityClaimedIndex + 1 || index >= InfinityRules.Tiers
            || state.Count(EValueEntity.InfinityEventToken) < InfinityRules.NeededUpTo(index))
        {
            context.Warn("An infinity tier was claimed out of order or without its tokens; nothing is paid");
            block.Refuse("This infinity tier cannot be claimed");
            return new CClaimInfinityEventResponse(block.Build(), state.InfinityClaimedIndex);
        }

        state.InfinityClaimedIndex = index;
        PassRules.Pay(block, InfinityRules.Reward(index), EEntityModificationSource.InfinityEvent);
        return new CClaimInfinityEventResponse(block.Build(), index);
    }
}
