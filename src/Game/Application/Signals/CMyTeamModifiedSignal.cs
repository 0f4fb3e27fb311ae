using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player's team changed.</summary>
public sealed class CMyTeamModifiedSignal : IEventBusSignal
{
}
