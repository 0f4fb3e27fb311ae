using Application.Signals.TripleMatch;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>
/// Empties the collecting panel by the sweep; done when the sweep reports that it has finished. The wait ends only
/// with the level's own cancellation, whatever token the caller passes.
/// </summary>
public sealed class CClearSlotsBonus : ITripleMatchBonus
{
    private readonly IEventBus _eventBus;
    private readonly ICtsProvider _ctsProvider;

    /// <summary>Creates the bonus on the level bus and the level's cancellation.</summary>
    public CClearSlotsBonus(IEventBus eventBus, ICtsProvider ctsProvider)
    {
        _eventBus = eventBus;
        _ctsProvider = ctsProvider;
    }

    /// <inheritdoc />
    public async Task Apply(CancellationToken cancellationToken)
    {
        // Listening starts before the request, so a sweep that ends at once is not missed.
        var completed = new TaskCompletionSource();
        var subscription = _eventBus.Subscribe<CClearAllSlotsCompletedSignal>(_ => completed.TrySetResult());
        var token = _ctsProvider.Token;
        try
        {
            await using var registration = token.Register(() => completed.TrySetCanceled(token));
            _eventBus.Send(new CClearAllSlotsRequestSignal());
            await completed.Task;
        }
        finally
        {
            _eventBus.Unsubscribe(subscription);
        }
    }
}
