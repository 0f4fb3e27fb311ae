/*
 * Grants a fixed amount of hard currency for a finished wheel, tracked by a spin count and a
 * claimed flag in the player's state. Both are read only after the season is settled for the
 * current time.
 */
using Selk.LocalServer.Pass;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.BattlePass;

/// <summary>Pays the wheel's final reward once, after every spin of the season.</summary>
internal sealed class ClaimFinalLuckyWheelHandler : HitHandler<CClaimFinalLuckyWheelRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimFinalLuckyWheelRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        WheelRules.EnsureSeason(state, context.NowInMs);
        // Only the Type1 wheel is served; the flag turns a second claim into a refusal.
        if (request.WheelType != ELuckyWheelType.Type1 || state.WheelSpins < WheelRules.Spins || state.WheelFinalClaimed)
        {
            block.Refuse("The final reward needs every spin and is paid once");
            return new CClaimFinalLuckyWheelResponse(block.Build());
        }

        // Setting the flag together with the payment is what keeps a repeated request from being
        // paid again.
        state.WheelFinalClaimed = true;
        block.Change(EValueEntity.HardCurrency, WheelRules.FinalRewardHardCurrency, EEntityModificationSource.LuckyWheel);
        return new CClaimFinalLuckyWheelResponse(block.Build());
    }
}
