using Application.GameModeData;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>The freeze-time booster of a level: answers the handler request with itself; no freeze runs yet, so none is left.</summary>
public sealed class CFreezeTimeBoosterHandler : Behaviour, IFreeZeTimeBoosterHandler, IInitializable
{
    private IEventBus? _eventBus;

    /// <inheritdoc />
    public CEvent FreezeStart { get; set; } = new("FreezeStart");

    /// <inheritdoc />
    public CEvent FreezeProlonged { get; set; } = new("FreezeProlonged");

    /// <inheritdoc />
    public CEvent FreezeEnd { get; set; } = new("FreezeEnd");

    /// <inheritdoc />
    public EGameMode CurrentGameMode => EGameMode.TripleMatch;

    /// <summary>Takes the level bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize() =>
        _eventBus!.AddTaskHandler<CGetFreezeTimeBoosterHandlerRequest, IFreeZeTimeBoosterHandler>(_ => this);

    /// <inheritdoc />
    public float GetRemainingDurationInSeconds() => 0f;
}
