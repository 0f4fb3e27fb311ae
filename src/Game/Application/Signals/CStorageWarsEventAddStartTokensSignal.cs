/*
 * Carries the number of start tokens to hand out; the signal only transports the count, so adding
 * the tokens is left to its listeners.
 */
using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The storage-wars event hands out its start tokens.</summary>
public sealed class CStorageWarsEventAddStartTokensSignal : IEventBusSignal
{
    public CStorageWarsEventAddStartTokensSignal(int startingTokensCount)
    {
        StartingTokensCount = startingTokensCount;
    }

    public int StartingTokensCount { get; }
}
