/*
 * Turns the start and completed signals of a panel sweep into a changeable-speed signal of true,
 * then false, on the same bus.
 */
using Application.Signals;
using Application.Signals.TripleMatch;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>Lets the double-tap speed-up apply while the panel sweep runs.</summary>
public sealed class CClearAllSlotsAnimationSpeedHandler : Behaviour, IInitializable
{
    private IEventBus? _eventBus;

    /// <summary>Takes the scene's bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize()
    {
        // Fails here, not at the first sweep, when Inject has not run.
        var bus = _eventBus ?? throw new InvalidOperationException("The sweep speed handler has not been injected.");
        bus.Subscribe<CClearAllSlotsSignal>(_ => bus.Send(new CAnimationSpeedChangeableSignal(true)));
        // Sent once the brush has shrunk away, so the speed-up outlasts the sweep's input lock.
        bus.Subscribe<CClearAllSlotsCompletedSignal>(_ => bus.Send(new CAnimationSpeedChangeableSignal(false)));
    }
}
