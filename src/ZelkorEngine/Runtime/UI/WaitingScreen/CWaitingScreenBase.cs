using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// The engine side of the waiting screen: it passes the show and hide signals on one to one and starts hidden;
/// how the screen looks, locks input and animates is the game subclass's.
/// </summary>
public abstract class CWaitingScreenBase : Behaviour, IInitializable, IWaitingScreen
{
    private IEventBus _eventBus = null!;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Follows the two signals, then hides the screen at once; an override calls this first.</summary>
    public virtual void Initialize()
    {
        _eventBus.Subscribe<CShowWaitingScreenSignal>(_ => Show());
        _eventBus.Subscribe<CHideWaitingScreenSignal>(_ => Hide());
        HideInstantly();
    }

    /// <inheritdoc />
    public abstract void Show();

    /// <inheritdoc />
    public abstract void Hide();

    /// <summary>Hides the screen without animation.</summary>
    public abstract void HideInstantly();
}
