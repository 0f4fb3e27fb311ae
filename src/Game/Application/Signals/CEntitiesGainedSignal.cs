using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Adds these entities to the player's inventory; the time, when given, stamps the gain.</summary>
public sealed class CEntitiesGainedSignal : IEventBusSignal
{
    public CEntitiesGainedSignal(IValueEntity[] entities)
        : this(entities, null)
    {
    }

    public CEntitiesGainedSignal(IValueEntity[] entities, long? clientTimeInMs)
    {
        Entities = entities;
        ClientTimeInMs = clientTimeInMs;
    }

    public IValueEntity[] Entities { get; }

    public long? ClientTimeInMs { get; }
}
