using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A live event was reset or removed.</summary>
public sealed class CLiveEventRemovedSignal : IEventBusSignal
{
    public CLiveEventRemovedSignal(ELiveEventId eventId)
    {
        EventId = eventId;
    }

    public ELiveEventId EventId { get; }
}
