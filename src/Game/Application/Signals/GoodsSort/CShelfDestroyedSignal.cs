using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>The scene object of a shelf row was removed.</summary>
public sealed class CShelfDestroyedSignal : IEventBusSignal
{
    public CShelfDestroyedSignal(Guid guid)
    {
        Guid = guid;
    }

    /// <summary>The id of the removed row's model shelf.</summary>
    public Guid Guid { get; }
}
