using ZelkorEngine;

namespace ServiceEngine.Ads;

/// <summary>Shows the waiting screen while an advert plays: from its started signal to its success or failure.</summary>
public sealed class CUiAdProcessingOverlay : IInitializable
{
    private readonly IWaitingScreen _waitingScreen;
    private readonly IEventBus _eventBus;

    public CUiAdProcessingOverlay(IWaitingScreen waitingScreen, IEventBus eventBus)
    {
        _waitingScreen = waitingScreen ?? throw new ArgumentNullException(nameof(waitingScreen));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus.Subscribe<CAdStartedSignal>(_ => _waitingScreen.Show());
        _eventBus.Subscribe<CAdSucceededSignal>(_ => _waitingScreen.Hide());
        _eventBus.Subscribe<CAdFailedSignal>(_ => _waitingScreen.Hide());
    }
}
