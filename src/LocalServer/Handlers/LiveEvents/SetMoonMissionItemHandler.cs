using Selk.LocalServer.LiveEvents;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Places an item into the current moon line for one token; a full line is tested against the target.</summary>
internal sealed class SetMoonMissionItemHandler : HitHandler<CSetMoonMissionItemRequest>
{
    protected override CResponseHit Handle(HitContext context, CSetMoonMissionItemRequest request) =>
        new CSetMoonMissionItemResponse(LiveEventAnswers.Move(
            context, ELiveEventId.MoonMission, (block, run) => CollectionPlay.SetItem(context, block, run, request.ItemId, request.Index)));
}
