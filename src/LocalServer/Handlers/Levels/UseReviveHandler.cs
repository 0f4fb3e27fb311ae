using Selk.LocalServer.Levels;
using Selk.LocalServer.Players;
using ServerData;
using ServerData.Configs.CoreGame;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>
/// A revive costs what the client shows for it: the ladder step of the run's revive count for the fail reason, with
/// the discount of the player's lifetime revives, by the rules of the level's mode. A free revive costs nothing.
/// </summary>
internal sealed class UseReviveHandler : HitHandler<CUseReviveRequest>
{
    private static readonly CTripleMatchConfig TripleMatchRules = new();
    private static readonly CGoodsSortConfig GoodsSortRules = new();

    protected override CResponseHit Handle(HitContext context, CUseReviveRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        if (!request.IsFreeRevive)
        {
            if (request.FailReason is not (EGameFailReason.OutOfSpace or EGameFailReason.TimeRunOut))
            {
                block.Refuse($"A level lost for {request.FailReason} cannot be revived");
                return new CUseReviveResponse(block.Build());
            }

            var level = state.ActiveLevel?.Level ?? state.Level;
            CBaseCoreGameRules rules = LevelGenerator.IsGoodsSort(level) ? GoodsSortRules : TripleMatchRules;
            var price = rules.GetDiscountedRevivePrice(state.ActiveLevel?.RevivesUsed ?? 0, request.FailReason, state.UsedRevives);
            if (price is CConsumableValueEntity paid && !block.TrySpend(paid.Id, paid.Count, EEntityModificationSource.Revive))
            {
                block.Refuse($"A revive costs {paid.Count} {paid.Id}, which the player does not hold");
                return new CUseReviveResponse(block.Build());
            }
        }

        if (state.ActiveLevel is { } active)
        {
            active.RevivesUsed++;
            LevelResults.Revived(state, active.Level);
        }

        if (request.IncreaseTotalCounter)
        {
            state.UsedRevives++;
        }

        return new CUseReviveResponse(block.Build());
    }
}
