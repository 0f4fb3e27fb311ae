using ZelkorEngine;

namespace Application.Signals;

/// <summary>The storage-wars menu opened before the player saw the event's start.</summary>
public sealed class CStorageWarsFirstOpenSignal : IEventBusSignal
{
}
