using ZelkorEngine;

namespace Application.Signals;

/// <summary>The back key was pressed while no lock blocked it.</summary>
public sealed class CEscapePressedSignal : IEventBusSignal
{
}
