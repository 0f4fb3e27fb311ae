/*
 * Carries the result of a won goods-sort level: mode data, which may be null, restarts and two
 * times.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals.GoodsSort;

/// <summary>A goods-sort level was won.</summary>
public sealed class CGameModeSuccessSignal : IEventBusSignal
{
    /// <summary>
    /// The first and last parameters are both floats, so swapping play time and remaining time
    /// still compiles; named arguments prevent that.
    /// </summary>
    public CGameModeSuccessSignal(float timeScaledPlayTimeInSecs, IGameModeData? gameModeData, int numberOfRestarts, float remainingTime)
    {
        TimeScaledPlayTimeInSecs = timeScaledPlayTimeInSecs;
        GameModeData = gameModeData;
        NumberOfRestarts = numberOfRestarts;
        RemainingTime = remainingTime;
    }

    public float TimeScaledPlayTimeInSecs { get; }

    public IGameModeData? GameModeData { get; }

    public int NumberOfRestarts { get; }

    public float RemainingTime { get; }
}
