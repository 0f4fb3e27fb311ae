using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The run of currency particles with this id finished.</summary>
public sealed class CCurrencyParticleFinishedSignal : IEventBusSignal
{
    public CCurrencyParticleFinishedSignal(Guid guid, EValueEntity valueEntity)
    {
        Guid = guid;
        ValueEntity = valueEntity;
    }

    public Guid Guid { get; }

    public EValueEntity ValueEntity { get; }
}
