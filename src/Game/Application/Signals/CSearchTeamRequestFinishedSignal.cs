using ZelkorEngine;

namespace Application.Signals;

/// <summary>A team search answered.</summary>
public sealed class CSearchTeamRequestFinishedSignal : IEventBusSignal
{
}
