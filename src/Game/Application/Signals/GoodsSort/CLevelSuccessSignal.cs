/*
 * Carries a won level's result together with its collected special items, which the namespace's
 * CGameModeSuccessSignal does not have.
 */
using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;
using Application.Signals;

namespace Application.Signals.GoodsSort;

/// <summary>A goods-sort level was won.</summary>
public sealed class CLevelSuccessSignal : IEventBusSignal
{
    public CLevelSuccessSignal(long remainingTimeInSecs, IGameModeData? gameModeData, int numberOfRestarts, SGoodsSortLevelItem[] collectedSpecialItems)
    {
        CollectedSpecialItems = collectedSpecialItems;
        // Whole seconds in a long, unlike the float RemainingTime of CGameModeSuccessSignal.
        RemainingTimeInSecs = remainingTimeInSecs;
        GameModeData = gameModeData;
        NumberOfRestarts = numberOfRestarts;
    }

    public long RemainingTimeInSecs { get; }

    public IGameModeData? GameModeData { get; }

    public int NumberOfRestarts { get; }

    /// <summary>
    /// The sender's own array, not a copy; its elements stay writable.
    /// </summary>
    public SGoodsSortLevelItem[] CollectedSpecialItems { get; }
}
