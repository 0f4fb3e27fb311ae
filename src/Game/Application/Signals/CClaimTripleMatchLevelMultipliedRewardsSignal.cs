using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The win dialog's advert claim of a multiplied level reward (both puzzle modes).</summary>
public sealed class CClaimTripleMatchLevelMultipliedRewardsSignal : IEventBusSignal
{
    public CClaimTripleMatchLevelMultipliedRewardsSignal(int multiplier)
    {
        Multiplier = multiplier;
    }

    public int Multiplier { get; }
}
