/*
 * Carries the results of a won level over the event bus in one object, whose properties are
 * assigned only in the constructor, without checks or conversion.
 */
using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;
using Application.Signals;

namespace Application.Signals.TripleMatch;

/// <summary>A triple-match level was won.</summary>
public sealed class CLevelSuccessSignal : IEventBusSignal
{
    public CLevelSuccessSignal(long remainingTimeInSecs, IReadOnlyList<STripleMatchLevelItem> collectedSpecialItems, int mergedItemsCount, IGameModeData? gameModeData, int numberOfRestarts)
    {
        RemainingTimeInSecs = remainingTimeInSecs;
        // Keeps the caller's list itself, not a copy, so changing that list after sending also
        // changes what handlers read.
        CollectedSpecialItems = collectedSpecialItems;
        MergedItemsCount = mergedItemsCount;
        GameModeData = gameModeData;
        NumberOfRestarts = numberOfRestarts;
    }

    public long RemainingTimeInSecs { get; }

    public IReadOnlyList<STripleMatchLevelItem> CollectedSpecialItems { get; }

    public int MergedItemsCount { get; }

    /// <summary>
    /// May be null, so handlers must check it before use.
    /// </summary>
    public IGameModeData? GameModeData { get; }

    public int NumberOfRestarts { get; }
}
