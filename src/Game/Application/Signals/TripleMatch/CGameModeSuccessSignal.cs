/*
 * Carries a won triple-match level's result: mode data, which may be null, two times, and item
 * counts that the goods-sort signal of the same name lacks.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals.TripleMatch;

/// <summary>A triple-match level was won.</summary>
public sealed class CGameModeSuccessSignal : IEventBusSignal
{
    /// <summary>
    /// Three ints stand in a row, remaining, merged, then restarts, so a wrong order compiles
    /// unnoticed; keep the order or name the arguments.
    /// </summary>
    public CGameModeSuccessSignal(float timeScaledPlayTimeInSecs, IGameModeData? gameModeData, int remainingItemsCount, int mergedItemsCount, int numberOfRestarts, float remainingTime)
    {
        TimeScaledPlayTimeInSecs = timeScaledPlayTimeInSecs;
        GameModeData = gameModeData;
        RemainingItemsCount = remainingItemsCount;
        MergedItemsCount = mergedItemsCount;
        NumberOfRestarts = numberOfRestarts;
        RemainingTime = remainingTime;
    }

    public float TimeScaledPlayTimeInSecs { get; }

    public IGameModeData? GameModeData { get; }

    public int RemainingItemsCount { get; }

    public int MergedItemsCount { get; }

    public int NumberOfRestarts { get; }

    public float RemainingTime { get; }
}
