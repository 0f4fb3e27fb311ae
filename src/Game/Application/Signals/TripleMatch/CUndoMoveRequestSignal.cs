using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>The player asks to take back the last settled panel item.</summary>
public sealed class CUndoMoveRequestSignal : IEventBusSignal
{
}
