using Application.Signals.TripleMatch;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>Empties the collecting panel by the sweep; done when the sweep reports that it has finished.</summary>
public sealed class CClearSlotsBonus(IEventBus eventBus) : ITripleMatchBonus
{
    /// <inheritdoc />
    public async Task Apply(CancellationToken cancellationToken)
    {
        var completed = new TaskCompletionSource();
        var subscription = eventBus.Subscribe<CClearAllSlotsCompletedSignal>(_ => completed.TrySetResult());
        try
        {
            await using var registration = cancellationToken.Register(() => completed.TrySetCanceled(cancellationToken));
            eventBus.Send(new CClearAllSlotsRequestSignal());
            await completed.Task;
        }
        finally
        {
            eventBus.Unsubscribe(subscription);
        }
    }
}
