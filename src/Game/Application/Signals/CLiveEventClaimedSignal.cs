/*
 * Carries just the id of the claimed event, with no reward data, so handlers compare it to pick
 * out their own event.
 */
using ServerData;
using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A live event was claimed.</summary>
public sealed class CLiveEventClaimedSignal : IEventBusSignal
{
    public CLiveEventClaimedSignal(ELiveEventId id)
    {
        Id = id;
    }

    public ELiveEventId Id { get; }
}
