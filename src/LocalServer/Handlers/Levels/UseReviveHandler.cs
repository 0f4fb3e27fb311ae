using Selk.LocalServer.Players;
using ServerData;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>A revive costs hard currency unless it is a free one.</summary>
internal sealed class UseReviveHandler : HitHandler<CUseReviveRequest>
{
    protected override CResponseHit Handle(HitContext context, CUseReviveRequest request)
    {
        var block = context.NewBlock();
        if (!request.IsFreeRevive && !block.TrySpend(EValueEntity.HardCurrency, ServerRules.RevivePrice, EEntityModificationSource.Revive))
        {
            block.Refuse($"A revive costs {ServerRules.RevivePrice} hard currency, which the player does not hold");
            return new CUseReviveResponse(block.Build());
        }

        if (context.Player.ActiveLevel is { } level)
        {
            LevelResults.Revived(context.Player, level.Level);
        }

        if (request.IncreaseTotalCounter)
        {
            context.Player.UsedRevives++;
        }

        return new CUseReviveResponse(block.Build());
    }
}
