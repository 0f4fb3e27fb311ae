/*
 * Identifies the ended event by its enum id alone, fixed at construction, so one class covers all
 * event kinds and handlers filter on the id.
 */
using ServerData;
using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>An auto-started live event ended.</summary>
public sealed class CLiveAutostartEventEndedSignal : IEventBusSignal
{
    public CLiveAutostartEventEndedSignal(ELiveEventId liveEventId)
    {
        LiveEventId = liveEventId;
    }

    public ELiveEventId LiveEventId { get; }
}
