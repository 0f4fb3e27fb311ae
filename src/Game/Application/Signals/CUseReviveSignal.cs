using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A revive was granted in either puzzle mode.</summary>
public sealed class CUseReviveSignal : IEventBusSignal
{
    public CUseReviveSignal(bool isFreeRevive, IValueEntity revivePrice, bool increaseTotalCounter)
    {
        IsFreeRevive = isFreeRevive;
        RevivePrice = revivePrice;
        IncreaseTotalCounter = increaseTotalCounter;
    }

    public bool IsFreeRevive { get; }

    public IValueEntity RevivePrice { get; }

    public bool IncreaseTotalCounter { get; }
}
