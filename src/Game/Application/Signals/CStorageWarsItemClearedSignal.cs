using ZelkorEngine;

namespace Application.Signals;

/// <summary>The cell just uncovered completed the uncovering of an item.</summary>
public sealed class CStorageWarsItemClearedSignal : IEventBusSignal
{
    public CStorageWarsItemClearedSignal(int cellIndex)
    {
        CellIndex = cellIndex;
    }

    public int CellIndex { get; }
}
