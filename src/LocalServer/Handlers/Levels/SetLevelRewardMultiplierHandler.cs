using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Levels;

/// <summary>Sets the multiplier the level's reward is paid with.</summary>
internal sealed class SetLevelRewardMultiplierHandler : HitHandler<CSetLevelRewardMultiplierRequest>
{
    protected override CResponseHit Handle(HitContext context, CSetLevelRewardMultiplierRequest request)
    {
        RewardMultipliers.Set(context, request.Multiplier);
        return new CSetLevelRewardMultiplierResponse();
    }
}
