using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Entities were gained; the time, when given, stamps the gain.</summary>
public sealed class CEntitiesGainedSignal : IEventBusSignal
{
    public CEntitiesGainedSignal(IReadOnlyList<IValueEntity> entities, long? clientTimeInMs)
    {
        Entities = entities;
        ClientTimeInMs = clientTimeInMs;
    }

    public IReadOnlyList<IValueEntity> Entities { get; }

    public long? ClientTimeInMs { get; }
}
