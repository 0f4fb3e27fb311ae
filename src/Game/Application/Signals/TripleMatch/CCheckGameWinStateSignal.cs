using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>The level may have been won or lost for lack of space: listeners check now.</summary>
public sealed class CCheckGameWinStateSignal : IEventBusSignal
{
}
