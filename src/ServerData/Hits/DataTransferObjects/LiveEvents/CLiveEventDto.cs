/*
 * Describes a live event by its gating values, four millisecond times and a content object typed
 * by an interface. The times are stored as given, and an empty instance has them all at 0.
 */
namespace ServerData.Dto;

/// <summary>One live event, its times and its content.</summary>
public sealed class CLiveEventDto
{
    public ELiveEventId Id { get; init; }

    public int SortingPriority { get; init; }

    public int UnlockLevel { get; init; }

    public bool IsAutostart { get; init; }

    public long EndTimeInMs { get; init; }

    public long StartTimeInMs { get; init; }

    public long ClaimTimeInMs { get; init; }

    public long GenerationTimeInMs { get; init; }

    public ELiveEventId[]? OtherEventsBlockingActivation { get; init; }

    public ILiveEventContentDto? Content { get; init; }

    public CLiveEventDto()
    {
    }

    /// <summary>
    /// The end time comes before the start time, matching the property order; all four times are
    /// long, so passing them chronologically would compile and swap start with end.
    /// </summary>
    public CLiveEventDto(
        ELiveEventId id,
        int sortingPriority,
        int unlockLevel,
        bool isAutostart,
        long endTimeInMs,
        long startTimeInMs,
        long claimTimeInMs,
        long generationTimeInMs,
        ELiveEventId[]? otherEventsBlockingActivation,
        ILiveEventContentDto? content)
    {
        Id = id;
        SortingPriority = sortingPriority;
        UnlockLevel = unlockLevel;
        IsAutostart = isAutostart;
        EndTimeInMs = endTimeInMs;
        StartTimeInMs = startTimeInMs;
        ClaimTimeInMs = claimTimeInMs;
        GenerationTimeInMs = generationTimeInMs;
        OtherEventsBlockingActivation = otherEventsBlockingActivation;
        Content = content;
    }
}
