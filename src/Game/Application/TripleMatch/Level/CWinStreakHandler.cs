using Application.Signals;
using Application.Signals.TripleMatch;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.WinStreak;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>Spawns the win streak's booster items at the level start, at the win-streak points.</summary>
public sealed class CWinStreakHandler : IInitializable
{
    private readonly CWinStreakConfig _winStreakConfig;
    private readonly IEventBus _eventBus;

    /// <summary>Creates the handler over the win-streak table and the level bus.</summary>
    public CWinStreakHandler(CWinStreakConfig winStreakConfig, IEventBus eventBus)
    {
        _winStreakConfig = winStreakConfig;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CApplyWinStreakBonusSignal>(OnApplyWinStreakBonus);

    private void OnApplyWinStreakBonus(CApplyWinStreakBonusSignal signal)
    {
        foreach (var bonus in signal.Bonuses)
        {
            var itemId = _winStreakConfig.ConvertBoostToTripleMatchItem(bonus.BoostId);
            if (itemId == ETripleMatchItem.None)
            {
                throw new ArgumentOutOfRangeException(nameof(signal), bonus.BoostId, "A win-streak boost has no item.");
            }

            _eventBus.Send(new CSpawnBoosterItemsSignal(EItemSpawnPointType.WinStreak, itemId, bonus.ItemsCount));
        }
    }
}
