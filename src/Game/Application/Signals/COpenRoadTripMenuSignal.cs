using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the road-trip event menu; a tap outside closes it when allowed.</summary>
public sealed class COpenRoadTripMenuSignal : IEventBusSignal
{
    public COpenRoadTripMenuSignal(bool allowTapToClose)
    {
        AllowTapToClose = allowTapToClose;
    }

    public bool AllowTapToClose { get; }
}
