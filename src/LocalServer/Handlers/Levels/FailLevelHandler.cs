using Selk.LocalServer.Levels;
using Selk.LocalServer.LiveEvents;
using Selk.LocalServer.Players;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>A lost level costs a life; a lost triple-match level also ends the win streak.</summary>
internal sealed class FailLevelHandler : HitHandler<CFailLevelRequest>
{
    protected override CResponseHit Handle(HitContext context, CFailLevelRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        if (state.ActiveLevel is not { } level)
        {
            context.Warn("A level was lost that was never started; nothing is taken");
            return new CFailLevelResponse(block.Build(), LiveEventRecords.Block(context));
        }

        // The client counts the refill from the lost level's start, after the lives time has refilled so far.
        if (Lives.Refill(state, context.NowInMs) > 0)
        {
            block.Touch(EValueEntity.Live);
        }

        block.TrySpend(EValueEntity.Live, 1, EEntityModificationSource.LevelFailed, level.StartTimeInMs);
        var tripleMatch = !LevelGenerator.IsGoodsSort(level.Level);
        LevelResults.Lost(state, level.Level, tripleMatch);
        state.ActiveLevel = null;
        if (tripleMatch)
        {
            block.WinStreak(null);
        }

        LiveEventProgress.AfterLoss(context, tripleMatch);
        var liveEvents = LiveEventRecords.Block(context);
        return new CFailLevelResponse(block.Build(), liveEvents);
    }
}
