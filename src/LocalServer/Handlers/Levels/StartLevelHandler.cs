using Selk.LocalServer.Players;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>Opens a run of the player's current level and takes the pre-boosters used for it.</summary>
internal sealed class StartLevelHandler : HitHandler<CStartLevelRequest>
{
    // The client's run ids are GUIDs; a longer one would only make every stored state larger.
    private const int MaxLevelUidLength = 64;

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
            LevelUid = request.LevelUid is { Length: > 0 and <= MaxLevelUidLength } uid ? uid : Guid.NewGuid().ToString(),
            Level = state.Level,
            StartTimeInMs = request.LevelStartTimeInMs > 0 ? request.LevelStartTimeInMs : context.NowInMs,
        };
        return new CStartLevelResponse(block.Build());
    }
}
