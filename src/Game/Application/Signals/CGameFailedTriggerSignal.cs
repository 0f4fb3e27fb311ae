/*
 * Reports a met fail condition with the mode data, the reason, the scaled play time and the items
 * left; unlike CGameFailedSignal it holds no remaining time, so a handler needing that must get it
 * elsewhere.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A fail condition of the running level was met (timer ran out, panel full).</summary>
public sealed class CGameFailedTriggerSignal : IEventBusSignal
{
    public CGameFailedTriggerSignal(IGameModeData gameModeData, EGameFailReason reason, float timeScaledPlayTimeInSecs, int remainingItemsCount)
    {
        TimeScaledPlayTimeInSecs = timeScaledPlayTimeInSecs;
        GameModeData = gameModeData;
        RemainingItemsCount = remainingItemsCount;
        Reason = reason;
    }

    public float TimeScaledPlayTimeInSecs { get; }

    public IGameModeData GameModeData { get; }

    public int RemainingItemsCount { get; }

    public EGameFailReason Reason { get; }
}
