using Application.Signals.TripleMatch;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>Drops items of one kind onto the board through the spawner.</summary>
public sealed class CSpawnItemBonus : ITripleMatchBonus
{
    private readonly IEventBus _eventBus;
    private ETripleMatchItem _itemId;
    private int _count;

    /// <summary>Creates the bonus on the level bus.</summary>
    public CSpawnItemBonus(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Sets the kind and number of items; returns the bonus.</summary>
    public CSpawnItemBonus SetValue(ETripleMatchItem itemId, int count)
    {
        _itemId = itemId;
        _count = count;
        return this;
    }

    /// <inheritdoc />
    public Task Apply(CancellationToken cancellationToken)
    {
        _eventBus.Send(new CSpawnExtraItemsSignal(_itemId, _count));
        return Task.CompletedTask;
    }
}
