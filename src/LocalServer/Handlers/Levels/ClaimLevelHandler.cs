/*
 * Settles a won level: the reward is paid, the open level is cleared, and the battle pass,
 * infinity event and live events advance. ActiveLevel guards all of this, so a repeated claim
 * falls into the refusal. The response carries the player's level and the coming levels either
 * way.
 */
using Selk.LocalServer.Levels;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>Pays the reward of a won level once, by its run id, and sends the coming levels.</summary>
internal sealed class ClaimLevelHandler : HitHandler<CClaimLevelRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimLevelRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        CCoreBattlePassDto? newPass = null;
        CInfinityEventDto? newInfinity = null;
        if (state.ActiveLevel is { Won: true } level && level.LevelUid == request.LevelUid)
        {
            // The multiplier was stored on the level earlier; this request cannot set it.
            block.Change(
                EValueEntity.VisualCurrency, LevelGenerator.RewardOf(level.Level) * level.RewardMultiplier,
                EEntityModificationSource.LevelReward);
            // Clearing the level makes the payment happen once. The local variable level still
            // holds it for the calls below.
            state.ActiveLevel = null;
            Players.LevelResults.RewardsClaimed(state, level.Level);
            block.WinStreak(state.WinStreakTier);
            newPass = Pass.PassRules.AfterWin(state, block, context.NowInMs);
            newInfinity = Pass.InfinityRules.AfterWin(state, block, context.NowInMs);
            Selk.LocalServer.LiveEvents.LiveEventProgress.AfterWin(context, block, level.RewardMultiplier);
        }
        else
        {
            context.Warn("A level claim named no won, unclaimed level; nothing is paid");
            block.Refuse("This level's reward was already claimed or the level was not won");
        }

        // Built after the win has been counted, so the answer shows the new progress.
        var liveEvents = Selk.LocalServer.LiveEvents.LiveEventRecords.Block(context);
        return new CClaimLevelResponse(state.Level, block.Build(), context.Levels.NextLevels(state.Level), newInfinity, newPass, liveEvents);
    }
}
