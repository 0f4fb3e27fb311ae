using Application.Signals;
using Application.Signals.GoodsSort;
using EItemSpawnPointType = Application.Signals.TripleMatch.EItemSpawnPointType;
using ServerData.Configs.WinStreak;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>Turns the win streak's bonuses into requests to place flash or clock items at the board's win-streak places, in order.</summary>
public sealed class CWinStreakHandler : IInitializable
{
    private readonly CWinStreakConfig _winStreakConfig;
    private readonly IEventBus _eventBus;

    /// <summary>Creates the handler over the level bus and the win-streak table.</summary>
    public CWinStreakHandler(IEventBus eventBus, CWinStreakConfig winStreakConfig)
    {
        _eventBus = eventBus;
        _winStreakConfig = winStreakConfig;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CApplyWinStreakBonusSignal>(OnApplyWinStreakBonus);

    private void OnApplyWinStreakBonus(CApplyWinStreakBonusSignal signal)
    {
        foreach (var bonus in signal.Bonuses)
        {
            if (bonus.BoostId is not (EWinStreakBoost.Flash or EWinStreakBoost.Clock))
            {
                throw new ArgumentOutOfRangeException(nameof(signal), bonus.BoostId, "A goods-sort win-streak boost is a flash or a clock.");
            }

            var itemId = _winStreakConfig.ConvertBoostToGoodsSortItem(bonus.BoostId);
            _eventBus.Send(new CSpawnBoosterItemsSignal(EItemSpawnPointType.WinStreak, bonus.ItemsCount, itemId));
        }
    }
}
