using ZelkorEngine;

namespace Application.Signals;

/// <summary>The storage-wars menu closed on a finished event.</summary>
public sealed class CStorageWarsClaimedStateSeenSignal : IEventBusSignal
{
}
