using Application.Signals;
using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The live events as their record; the live-event model arrives with the live-event work.</summary>
public sealed class CLiveEvents
{
    private readonly IEventBus _eventBus;

    public CLiveEvents(IEventBus eventBus)
    {
        _eventBus = eventBus;
    }

    public CLiveEventsDto? Record { get; private set; }

    public void InitialSync(CLiveEventsDto? dto)
    {
        Record = dto;
        _eventBus.Send(new CLiveEventsChangedSignal());
    }
}
