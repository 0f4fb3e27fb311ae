/*
 * Carries the number of tokens as a plain int fixed at construction; the signal itself adds
 * nothing, so the balance changes only where it is handled.
 */
using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The moon-mission event hands out its start tokens.</summary>
public sealed class CMoonMissionEventAddStartTokensSignal : IEventBusSignal
{
    public CMoonMissionEventAddStartTokensSignal(int startingTokensCount)
    {
        StartingTokensCount = startingTokensCount;
    }

    public int StartingTokensCount { get; }
}
