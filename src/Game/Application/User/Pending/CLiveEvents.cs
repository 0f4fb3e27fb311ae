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

    /// <summary>Each live event with the level at which it opens, in the record's order.</summary>
    public (ServerData.ELiveEventId Id, int UnlockLevel)[] GetEventUnlockLevels() =>
        [.. (Record?.LiveEvents ?? []).Select(e => (e.Id, e.UnlockLevel))];

    public void InitialSync(CLiveEventsDto? dto)
    {
        Record = dto;
        _eventBus.Send(new CLiveEventsChangedSignal());
    }
}
