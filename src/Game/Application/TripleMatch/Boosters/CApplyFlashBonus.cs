using Application.Signals.TripleMatch;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>The flash pre-booster: three flash requests at once, each running the level's flash multiplier of strikes.</summary>
public sealed class CApplyFlashBonus : ITripleMatchBonus
{
    private readonly IEventBus _eventBus;

    /// <summary>Creates the bonus on the level bus.</summary>
    public CApplyFlashBonus(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public Task Apply(CancellationToken cancellationToken)
    {
        for (var i = 0; i < CTripleMatchConfig.MultiFlashTriggersCount; i++)
        {
            _eventBus.Send(new CUseFlashBoosterSignal(isTriggeredByPreBooster: true));
        }

        return Task.CompletedTask;
    }
}
