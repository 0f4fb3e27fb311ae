using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Buttons;

/// <summary>A button that sends a new <typeparamref name="T"/> on the event bus when clicked.</summary>
public abstract class CButtonSignalBase<T> : Behaviour, IConstructable, IInitializable
    where T : class, IEventBusSignal, new()
{
    private CUiButton? _button;
    private IEventBus? _eventBus;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Finds its button.</summary>
    public void Construct() => _button = GetComponent<CUiButton>();

    /// <summary>Makes the click send the signal.</summary>
    public void Initialize() => _button?.SetAction(() => _eventBus?.Send(new T()));
}
