using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player sent a life to a teammate.</summary>
public sealed class CTeamLifeSentSignal : IEventBusSignal
{
}
