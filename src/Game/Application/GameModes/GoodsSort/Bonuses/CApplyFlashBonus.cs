using Application.Signals.GoodsSort;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>The flash pre-level booster: asks the booster handler for its run of flash strikes and ends at once.</summary>
public sealed class CApplyFlashBonus : IGoodsSortBonus
{
    private readonly IEventBus _eventBus;

    /// <summary>Creates the bonus over the level bus.</summary>
    public CApplyFlashBonus(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public Task Apply(CancellationToken cancellationToken)
    {
        _eventBus.Send(new CUseFlashBoosterSignal(isTriggeredByPreBooster: true, CGoodsSortConfig.MultiFlashTriggersCount));
        return Task.CompletedTask;
    }
}
