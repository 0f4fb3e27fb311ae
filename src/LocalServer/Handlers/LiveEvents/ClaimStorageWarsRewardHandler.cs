using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Marks a cleared storage tier's reward claimed, once; its crate came with the clearing, as an offer to open.</summary>
internal sealed class ClaimStorageWarsRewardHandler : HitHandler<CClaimStorageWarsRewardRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimStorageWarsRewardRequest request) =>
        new CClaimStorageWarsRewardResponse(LiveEventAnswers.ClaimTier(context, ELiveEventId.StorageWars, request.TierIndex, null));
}
