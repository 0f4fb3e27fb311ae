using ServerData.Items;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>Asks the spawner to drop <see cref="Count"/> more items of one kind onto the board.</summary>
public sealed class CSpawnExtraItemsSignal : IEventBusSignal
{
    /// <summary>Creates the signal.</summary>
    public CSpawnExtraItemsSignal(ETripleMatchItem itemId, int count)
    {
        ItemId = itemId;
        Count = count;
    }

    /// <summary>The kind.</summary>
    public ETripleMatchItem ItemId { get; }

    /// <summary>How many.</summary>
    public int Count { get; }
}
