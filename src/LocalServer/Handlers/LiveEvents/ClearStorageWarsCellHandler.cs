using Selk.LocalServer.LiveEvents;
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.LiveEvents;

/// <summary>Uncovers a cell of the current storage tier for one token.</summary>
internal sealed class ClearStorageWarsCellHandler : HitHandler<CClearStorageWarsCellRequest>
{
    protected override CResponseHit Handle(HitContext context, CClearStorageWarsCellRequest request) =>
        new CClearStorageWarsCellResponse(LiveEventAnswers.Move(
            context, ELiveEventId.StorageWars, (block, run) => CollectionPlay.ClearCell(context, block, run, request.CellId)));
}
