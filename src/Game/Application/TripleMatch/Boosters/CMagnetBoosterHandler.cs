using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>The magnet booster: turns a valid magnet click into a use.</summary>
public sealed class CMagnetBoosterHandler : Behaviour, IInitializable
{
    private IEventBus _eventBus = null!;

    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CBoosterValidClickSignal>(OnValidClick);

    private void OnValidClick(CBoosterValidClickSignal signal)
    {
        if (signal.EntityId == EValueEntity.Magnet)
        {
            _eventBus.Send(new CUseBoosterSignal(EValueEntity.Magnet, signal.IsFreeUsage));
        }
    }
}
