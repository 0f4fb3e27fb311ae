using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>A front row of three alike left a shelf.</summary>
public sealed class CShelfMergedSignal : IEventBusSignal
{
}
