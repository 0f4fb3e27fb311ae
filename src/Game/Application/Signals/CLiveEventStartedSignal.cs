using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The start of a live event was requested.</summary>
public sealed class CLiveEventStartedSignal : IEventBusSignal
{
    public CLiveEventStartedSignal(ELiveEventId liveEventId)
    {
        LiveEventId = liveEventId;
    }

    public ELiveEventId LiveEventId { get; }
}
