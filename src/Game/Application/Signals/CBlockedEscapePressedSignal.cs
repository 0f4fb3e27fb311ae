using ZelkorEngine;

namespace Application.Signals;

/// <summary>The back key was pressed while a lock of the highest held layer blocked it.</summary>
public sealed class CBlockedEscapePressedSignal : IEventBusSignal
{
}
