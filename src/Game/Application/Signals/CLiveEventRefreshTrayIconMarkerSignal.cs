using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The attention marker of a live event's tray icon should be refreshed.</summary>
public sealed class CLiveEventRefreshTrayIconMarkerSignal : IEventBusSignal
{
    public CLiveEventRefreshTrayIconMarkerSignal(ELiveEventId eventId)
    {
        EventId = eventId;
    }

    public ELiveEventId EventId { get; }
}
