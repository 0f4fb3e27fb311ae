using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A booster was used in a level.</summary>
public sealed class CUseBoosterSignal : IEventBusSignal
{
    public CUseBoosterSignal(EValueEntity entityId, bool isFreeUsage)
    {
        EntityId = entityId;
        IsFreeUsage = isFreeUsage;
    }

    public EValueEntity EntityId { get; }

    public bool IsFreeUsage { get; }
}
