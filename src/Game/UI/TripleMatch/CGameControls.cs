using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>The home button, which leaves the level, and the pause button.</summary>
public sealed class CGameControls : Behaviour, IInitializable
{
    /// <summary>The home button. Set on the template.</summary>
    public CUiButton? _homeButton;

    /// <summary>The pause button. Set on the template.</summary>
    public CUiButton? _pauseButton;

    private IEventBus? _eventBus;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize()
    {
        _homeButton?.SetAction(() => _eventBus?.Send(new CExitGameSignal()));
        _pauseButton?.SetAction(() => _eventBus?.Send(new CPauseGameSignal()));
    }
}
