namespace ServerData.Dto;

/// <summary>The player's live events and those announced for later.</summary>
public sealed class CLiveEventsDto
{
    public CLiveEventDto[]? LiveEvents { get; init; }

    public CFutureLifeEventDto[]? FutureEvents { get; init; }

    public CLiveEventsDto()
    {
    }

    public CLiveEventsDto(CLiveEventDto[]? liveEvents, CFutureLifeEventDto[]? futureEvents)
    {
        LiveEvents = liveEvents;
        FutureEvents = futureEvents;
    }
}
