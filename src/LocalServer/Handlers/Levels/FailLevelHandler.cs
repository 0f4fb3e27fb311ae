using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>A lost level costs a life and ends the win streak.</summary>
internal sealed class FailLevelHandler : HitHandler<CFailLevelRequest>
{
    protected override CResponseHit Handle(HitContext context, CFailLevelRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        if (state.ActiveLevel is null)
        {
            context.Warn("A level was lost that was never started; nothing is taken");
            return new CFailLevelResponse(block.Build(), new CLiveEventsDto([], []));
        }

        if (state.Count(EValueEntity.Live) >= Players.ServerRules.MaxLives)
        {
            // A full bank starts refilling only from the moment the first life is spent.
            state.LastLivesRefreshTimeInMs = context.NowInMs;
        }

        block.TrySpend(EValueEntity.Live, 1, EEntityModificationSource.LevelFailed);
        state.LastFailedLevel = state.Level;
        state.CurrentWinStreak = 0;
        state.ActiveLevel = null;
        block.WinStreak(0);
        return new CFailLevelResponse(block.Build(), new CLiveEventsDto([], []));
    }
}
