using ZelkorEngine;

namespace Application.Signals;

/// <summary>The user model has applied the server's modified data.</summary>
public sealed class CModifiedDataSyncedSignal : IEventBusSignal
{
}
