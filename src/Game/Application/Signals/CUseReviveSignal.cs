/*
 * Bundles what listeners need to handle a taken revive: its config, the failure it answers, its
 * price and how to count it.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A revive is taken and play goes on.</summary>
public sealed class CUseReviveSignal : IEventBusSignal
{
    public CUseReviveSignal(CReviveConfig? reviveConfig, EGameFailReason failReason, bool isFreeRevive, IValueEntity revivePrice, bool increaseTotalCounter)
    {
        ReviveConfig = reviveConfig;
        FailReason = failReason;
        IsFreeRevive = isFreeRevive;
        RevivePrice = revivePrice;
        IncreaseTotalCounter = increaseTotalCounter;
    }

    /// <summary>
    /// May be null, so test it before reading the config.
    /// </summary>
    public CReviveConfig? ReviveConfig { get; }

    public EGameFailReason FailReason { get; }

    public bool IsFreeRevive { get; }

    /// <summary>
    /// Declared non-nullable, so free revives carry a price too; IsFreeRevive tells the cases
    /// apart.
    /// </summary>
    public IValueEntity RevivePrice { get; }

    public bool IncreaseTotalCounter { get; }
}
