using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>A cell is being added to the panel.</summary>
public sealed class CAddOnePanelCellAnimStartedSignal : IEventBusSignal
{
}
