using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>The player made the first move of a goods-sort level; the level timer starts counting.</summary>
public sealed class CRemoveFirstClickLockSignal : IEventBusSignal
{
}
