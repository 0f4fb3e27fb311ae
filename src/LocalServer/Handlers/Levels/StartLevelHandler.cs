using Selk.LocalServer.Players;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>Opens a run of the player's current level and takes the pre-boosters used for it.</summary>
internal sealed class StartLevelHandler : HitHandler<CStartLevelRequest>
{
    protected override CResponseHit Handle(HitContext context, CStartLevelRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        if (Lives.Refill(state, context.NowInMs) > 0)
        {
            block.Touch(ServerData.ValueEntities.EValueEntity.Live);
        }

        foreach (var booster in request.UsedPreBoosters ?? [])
        {
            if (booster is CConsumableValueEntityDto { Count: > 0 } used
                && !block.TrySpend(used.Id, used.Count, EEntityModificationSource.UsePreLevelBooster))
            {
                block.Refuse($"The pre-booster {used.Id} was used without being owned");
            }
        }

        state.ActiveLevel = new ActiveLevelState
        {
            LevelUid = string.IsNullOrEmpty(request.LevelUid) ? Guid.NewGuid().ToString() : request.LevelUid,
            Level = state.Level,
            StartTimeInMs = request.LevelStartTimeInMs > 0 ? request.LevelStartTimeInMs : context.NowInMs,
        };
        return new CStartLevelResponse(block.Build());
    }
}
