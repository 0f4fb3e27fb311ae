using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData;
using ZelkorEngine;

namespace UI.Buttons;

/// <summary>A test button that opens the first lucky wheel.</summary>
public sealed class CTestButton : Behaviour, IConstructable, IInitializable
{
    private CUiButton? _button;
    private IEventBus? _eventBus;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Finds its button.</summary>
    public void Construct() => _button = GetComponent<CUiButton>();

    /// <summary>Makes the click ask for the lucky wheel of type 1.</summary>
    public void Initialize() => _button?.SetAction(() => _eventBus?.Send(new COpenLuckyWheelMenuSignal(ELuckyWheelType.Type1)));
}
