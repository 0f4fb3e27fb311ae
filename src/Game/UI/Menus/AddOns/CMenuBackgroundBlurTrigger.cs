using Application.Render;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>A menu part that keeps the scene behind its menu blurred from open start to close start.</summary>
public sealed class CMenuBackgroundBlurTrigger : Behaviour, IMenuOpenStart, IMenuCloseStart
{
    private IEventBus _eventBus = null!;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void OnMenuOpenStart() => _eventBus.Send(new CAddBlurredRenderRequesterSignal(this));

    /// <inheritdoc />
    public void OnMenuCloseStart() => _eventBus.Send(new CRemoveBlurredRenderRequesterSignal(this));
}
