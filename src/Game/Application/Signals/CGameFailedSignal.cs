/*
 * Bundles the state of a failing level at construction: the reason and numbers are copies that
 * stay fixed, while the mode data is a shared reference.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The running level is failing for <see cref="Reason"/>.</summary>
public sealed class CGameFailedSignal : IEventBusSignal
{
    /// <summary>
    /// Play time and remaining time are both floats, so swapping them still compiles; check the
    /// order at each call.
    /// </summary>
    public CGameFailedSignal(IGameModeData gameModeData, EGameFailReason reason, float timeScaledPlayTimeInSecs, int remainingItemsCount, float remainingTime)
    {
        TimeScaledPlayTimeInSecs = timeScaledPlayTimeInSecs;
        GameModeData = gameModeData;
        RemainingItemsCount = remainingItemsCount;
        Reason = reason;
        RemainingTime = remainingTime;
    }

    public float TimeScaledPlayTimeInSecs { get; }

    public IGameModeData GameModeData { get; }

    public int RemainingItemsCount { get; }

    public EGameFailReason Reason { get; }

    public float RemainingTime { get; }
}
