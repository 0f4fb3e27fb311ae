using Application.Signals.TripleMatch;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>Drops items of one kind onto the board through the spawner.</summary>
public sealed class CSpawnItemBonus(IEventBus eventBus, ETripleMatchItem itemId, int count) : ITripleMatchBonus
{
    /// <inheritdoc />
    public Task Apply(CancellationToken cancellationToken)
    {
        eventBus.Send(new CSpawnExtraItemsSignal(itemId, count));
        return Task.CompletedTask;
    }
}
