/*
 * Spins the wheel from results generated beforehand, so the request decides nothing but the wheel
 * type. WheelRules settles the season first, then state.WheelSpins picks the entry whose price and
 * reward go through one block. Both refusals return before the counter moves.
 */
using Selk.LocalServer.Pass;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.BattlePass;

/// <summary>Makes the next spin: its price spent, its pre-generated result paid.</summary>
internal sealed class LuckyWheelSpinHandler : HitHandler<CLuckyWheelSpinRequest>
{
    protected override CResponseHit Handle(HitContext context, CLuckyWheelSpinRequest request)
    {
        var state = context.Player;
        var block = context.NewBlock();
        WheelRules.EnsureSeason(state, context.NowInMs);
        if (request.WheelType != ELuckyWheelType.Type1 || state.WheelSpins >= WheelRules.Spins)
        {
            block.Refuse("This wheel has no spin left");
            return new CLuckyWheelSpinResponse(block.Build());
        }

        var spin = WheelRules.Generated(state)[state.WheelSpins];
        // A null price fails this type pattern, so such a spin costs nothing.
        if (spin.SpinPrice is CConsumableValueEntityDto price && !block.TrySpend(price.Id, price.Count, EEntityModificationSource.LuckyWheel))
        {
            block.Refuse($"This spin costs {price.Count} {price.Id}");
            return new CLuckyWheelSpinResponse(block.Build());
        }

        // The counter doubles as the index of the next result, so a failed spend leaves the same
        // spin on offer.
        state.WheelSpins++;
        PassRules.Pay(block, spin.Rewards![spin.RewardIndex], EEntityModificationSource.LuckyWheel);
        return new CLuckyWheelSpinResponse(block.Build());
    }
}
