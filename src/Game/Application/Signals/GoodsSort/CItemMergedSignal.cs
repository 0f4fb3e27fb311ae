using System.Numerics;
using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>One item left the goods-sort board; one collected star.</summary>
public sealed class CItemMergedSignal : IEventBusSignal
{
    public CItemMergedSignal(Vector3 worldPosition)
    {
        WorldPosition = worldPosition;
    }

    /// <summary>The centre of the item that left.</summary>
    public Vector3 WorldPosition { get; }
}
