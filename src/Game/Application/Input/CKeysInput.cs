using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Input;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Input;

/// <summary>Turns each press of the back key into an escape signal, or a blocked-escape signal while a lock refuses going back.</summary>
public sealed class CKeysInput : Behaviour
{
    private CEventSystem _eventSystem = null!;
    private IEventBus _eventBus = null!;

    [Inject]
    public void Inject(IEventBus eventBus, CEventSystem eventSystem)
    {
        _eventBus = eventBus;
        _eventSystem = eventSystem;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!GameInput.GetKeyDown(InputKey.Escape))
            return;

        if (_eventSystem.IsBackButtonBlocked())
            _eventBus.Send(new CBlockedEscapePressedSignal());
        else
            _eventBus.Send(new CEscapePressedSignal());
    }
}
