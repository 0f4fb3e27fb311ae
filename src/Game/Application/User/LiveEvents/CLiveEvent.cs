using ServerData;
using ServerData.Dto;

namespace Application.User;

/// <summary>One live event: its times, its place in the tray and its kind-specific content.</summary>
public sealed class CLiveEvent
{
    public CLiveEvent(
        ELiveEventId id, int sortingPriority, int unlockLevel, bool isAutostart, long startTimeInMs, long claimTimeInMs,
        long generationTimeInMs, long endTimeInMs, ELiveEventId[] otherEventsBlockingActivation, ILiveEventContent? content)
    {
        Id = id;
        SortingPriority = sortingPriority;
        UnlockLevel = unlockLevel;
        IsAutostart = isAutostart;
        StartTimeInMs = startTimeInMs;
        ClaimTimeInMs = claimTimeInMs;
        GenerationTimeInMs = generationTimeInMs;
        EndTimeInMs = endTimeInMs;
        OtherEventsBlockingActivation = otherEventsBlockingActivation;
        Content = content;
    }

    public ELiveEventId Id { get; }

    public int SortingPriority { get; }

    public int UnlockLevel { get; }

    public bool IsAutostart { get; }

    /// <summary>0 while the player's run of the event has not begun.</summary>
    public long StartTimeInMs { get; private set; }

    public long ClaimTimeInMs { get; }

    public long GenerationTimeInMs { get; }

    public long EndTimeInMs { get; private set; }

    public ELiveEventId[] OtherEventsBlockingActivation { get; }

    public ILiveEventContent? Content { get; }

    public bool EventStarted => StartTimeInMs > 0;

    public string[] FacebookIds => Content is IHasFacebookIds withIds ? withIds.FacebookIds : [];

    /// <summary>Only the content and the times follow a later record; the rest keeps the first record's values.</summary>
    public void Sync(CLiveEventDto dto)
    {
        if (dto.Content is not null)
            Content?.Sync(dto.Content);
        StartTimeInMs = dto.StartTimeInMs;
        EndTimeInMs = dto.EndTimeInMs;
    }

    public void Reset()
    {
        Content?.RemoveContent();
        StartTimeInMs = 0;
    }

    public void SetSeen() => Content?.SetSeen();
}
