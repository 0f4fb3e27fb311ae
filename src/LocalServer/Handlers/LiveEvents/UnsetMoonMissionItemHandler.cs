using Selk.LocalServer.LiveEvents;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Takes an item back out of the current moon line, its token returned.</summary>
internal sealed class UnsetMoonMissionItemHandler : HitHandler<CUnsetMoonMissionItemRequest>
{
    protected override CResponseHit Handle(HitContext context, CUnsetMoonMissionItemRequest request) =>
        new CUnsetMoonMissionItemResponse(LiveEventAnswers.Move(
            context, ELiveEventId.MoonMission, (block, run) => CollectionPlay.UnsetItem(block, run, request.ItemId)));
}
