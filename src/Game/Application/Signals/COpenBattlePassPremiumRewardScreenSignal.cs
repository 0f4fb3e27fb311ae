using ZelkorEngine;

namespace Application.Signals;

/// <summary>Shows what the bought premium pass gives, the extra tier when asked.</summary>
public sealed class COpenBattlePassPremiumRewardScreenSignal : IEventBusSignal
{
    public COpenBattlePassPremiumRewardScreenSignal(bool isExtraPremium)
    {
        IsExtraPremium = isExtraPremium;
    }

    public bool IsExtraPremium { get; }
}
