using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player chose to stay in the level: the cancel of the exit starts.</summary>
public sealed class CExitGameCancelStartSignal : IEventBusSignal
{
}
