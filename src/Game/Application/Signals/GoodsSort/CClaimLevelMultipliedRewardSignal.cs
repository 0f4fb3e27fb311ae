/*
 * Carries the bonus reward and the multiplier side by side to the listeners that grant the claim;
 * nothing is multiplied here, so BonusReward holds exactly the entity the sender passed in.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>The win dialog's advert claim of a multiplied goods-sort reward.</summary>
public sealed class CClaimLevelMultipliedRewardSignal : IEventBusSignal
{
    public CClaimLevelMultipliedRewardSignal(IValueEntity bonusReward, int originalMultiplier)
    {
        BonusReward = bonusReward;
        OriginalMultiplier = originalMultiplier;
    }

    public IValueEntity BonusReward { get; }

    public int OriginalMultiplier { get; }
}
