using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>The goods-sort board has been built.</summary>
public sealed class CGameConstructedSignal : IEventBusSignal
{
}
