using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player's team was set, synchronised or changed locally.</summary>
public sealed class CMyTeamModifiedSignal : IEventBusSignal
{
}
