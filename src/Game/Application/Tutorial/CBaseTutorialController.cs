using Application.Signals;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace Application.Tutorial;

/// <summary>
/// The shared base of the tutorial scripts: waits for the player's actions as bus signals and hides every tutorial
/// graphic. A wait hears only signals sent after it starts and resumes its flow at the next frame, never inside the
/// sender's send.
/// </summary>
public abstract class CBaseTutorialController
{
    private IEventBus? _eventBus;

    /// <summary>The bus the tutorial listens and talks on.</summary>
    protected IEventBus EventBus => _eventBus ?? throw new InvalidOperationException($"{GetType().Name} was used before its event bus was injected.");

    [Inject]
    public void Inject(IEventBus eventBus)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        _eventBus = eventBus;
    }

    /// <summary>Completes with the next <typeparamref name="T"/> sent; of several sent before the flow resumes, the last.</summary>
    public Task<T> WaitForSignalAsync<T>(CancellationToken token)
        where T : class, IEventBusSignal =>
        CWaitForSignal.WaitForSignalAsync<T>(EventBus, token);

    /// <summary>Completes once a <typeparamref name="T"/> for which <paramref name="predicate"/> holds has been sent.</summary>
    public Task WaitForSignalAsync<T>(Func<T, bool> predicate, CancellationToken token)
        where T : class, IEventBusSignal =>
        CWaitForSignal.WaitForSignalAsync(predicate, EventBus, token);

    /// <summary>Completes when either signal has been sent; the other wait goes on until its own signal or the token.</summary>
    public async Task WaitForSignalsAsync<T1, T2>(CancellationToken token)
        where T1 : class, IEventBusSignal
        where T2 : class, IEventBusSignal
    {
        var first = WaitForSignalAsync<T1>(token);
        var second = WaitForSignalAsync<T2>(token);
        await await Task.WhenAny(first, second);
    }

    /// <summary>Hides the highlight, the tooltip and the arrow, in that order, whether shown or not.</summary>
    public void HideAllTutorialGraphics()
    {
        EventBus.Send(new CHideTutorialHighlightSignal());
        EventBus.Send(new CHideTutorialTooltipSignal());
        EventBus.Send(new CHideTutorialArrowSignal());
    }
}
