using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A run of currency particles of this entity started.</summary>
public sealed class CCurrencyParticleStartedSignal : IEventBusSignal
{
    public CCurrencyParticleStartedSignal(Guid guid, EValueEntity valueEntity)
    {
        Guid = guid;
        ValueEntity = valueEntity;
    }

    public Guid Guid { get; }

    public EValueEntity ValueEntity { get; }
}
