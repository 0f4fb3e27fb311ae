using Application.Signals;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>Adds seconds to the level timer.</summary>
public sealed class CExtraTimeSecsBonus(IEventBus eventBus, int secsToAdd) : ITripleMatchBonus
{
    /// <inheritdoc />
    public Task Apply(CancellationToken cancellationToken)
    {
        eventBus.Send(new CAddExtraTimeSignal(secsToAdd));
        return Task.CompletedTask;
    }
}
