using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>Something on the goods-sort board changed; the level re-checks success and failure.</summary>
public sealed class CCheckGameStateSignal : IEventBusSignal
{
}
