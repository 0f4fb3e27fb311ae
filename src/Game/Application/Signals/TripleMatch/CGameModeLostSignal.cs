/*
 * Reports a lost triple-match level and, unlike its goods-sort namesake, also the items collected
 * up to the loss.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;
using Application.Signals;

namespace Application.Signals.TripleMatch;

/// <summary>A triple-match level was lost.</summary>
public sealed class CGameModeLostSignal : IEventBusSignal
{
    public CGameModeLostSignal(IGameModeData? gameModeData, EGameFailReason failReason, IReadOnlyList<STripleMatchLevelItem> collectedItems)
    {
        GameModeData = gameModeData;
        FailReason = failReason;
        CollectedItems = collectedItems;
    }

    public IGameModeData? GameModeData { get; }

    public EGameFailReason FailReason { get; }

    /// <summary>
    /// Read-only for listeners, yet it is the sender's list itself, so changes the sender makes
    /// later show through.
    /// </summary>
    public IReadOnlyList<STripleMatchLevelItem> CollectedItems { get; }
}
