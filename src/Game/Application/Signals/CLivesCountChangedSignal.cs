/*
 * Holds the count as an int copied at construction, so a later change reaches handlers only
 * through a new signal.
 */
using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The local lives count changed through the inventory.</summary>
public sealed class CLivesCountChangedSignal : IEventBusSignal
{
    public CLivesCountChangedSignal(int livesCount)
    {
        LivesCount = livesCount;
    }

    public int LivesCount { get; }
}
