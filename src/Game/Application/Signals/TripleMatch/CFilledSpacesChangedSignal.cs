using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>The panel recounted: <see cref="FilledCells"/> cells hold a settled item.</summary>
public sealed class CFilledSpacesChangedSignal : IEventBusSignal
{
    public CFilledSpacesChangedSignal(int filledCells)
    {
        FilledCells = filledCells;
    }

    public int FilledCells { get; }
}
