using Application.GameModeData;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>A part of a puzzle HUD that acts on every activation of its own mode, knowing whether it is the first.</summary>
public abstract class CPuzzleHudPart : Behaviour, IInitializable, IDestroyable
{
    private IEventBus? _eventBus;
    private Guid _subscription;
    private bool _activated;

    /// <summary>The event bus.</summary>
    protected IEventBus EventBus => _eventBus ?? throw new InvalidOperationException($"{GetType().Name} has not been injected");

    /// <summary>The mode the part belongs to.</summary>
    protected abstract EGameMode Mode { get; }

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public virtual void Initialize() => _subscription = EventBus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);

    /// <inheritdoc />
    public virtual void OnObjectDestroy() => _eventBus?.Unsubscribe(_subscription);

    /// <summary>An activation of the part's mode; <paramref name="first"/> on the first one.</summary>
    protected abstract void OnModeActivated(bool first);

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id != Mode)
            return;
        var first = !_activated;
        _activated = true;
        OnModeActivated(first);
    }
}
