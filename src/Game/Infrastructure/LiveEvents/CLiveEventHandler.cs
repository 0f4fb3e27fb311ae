using Application.Time;
using Application.User;
using ServerData;

namespace Infrastructure.LiveEvents;

/// <summary>The part every live-event handler shares: its event in the player's state and the server clock.</summary>
public abstract class CLiveEventHandler<T> : ILiveEventHandler<T>
    where T : class, ILiveEventContent
{
    private readonly CUserProvider _userProvider;

    protected CLiveEventHandler(ELiveEventId id, CUserProvider userProvider, IServerTime serverTime)
    {
        Id = id;
        _userProvider = userProvider;
        ServerTime = serverTime;
    }

    /// <summary>The event this handler serves.</summary>
    public ELiveEventId Id { get; }

    protected IServerTime ServerTime { get; }

    /// <summary>The player's event of this handler's id, none without a user or an event.</summary>
    protected CLiveEvent? Event => _userProvider.User?.LiveEvents.GetLiveEventWithIdOrDefault(Id);

    /// <summary>A content of another class than <typeparamref name="T"/> is a programming error and fails the cast.</summary>
    public T? ContentData() => Event?.Content is { } content ? (T)content : null;

    public abstract bool IsFinishedState();

    public abstract bool IsInProgressState();

    /// <summary>Started, and the server time is between the start and the end.</summary>
    protected bool IsStartedAndRunning() =>
        Event is { StartTimeInMs: not 0 } e && ServerTime.GetTimestampInMs() >= e.StartTimeInMs && ServerTime.GetTimestampInMs() < e.EndTimeInMs;

    /// <summary>The event exists and the server time has reached its end.</summary>
    protected bool IsPastEnd() => Event is { } e && ServerTime.GetTimestampInMs() >= e.EndTimeInMs;

    /// <summary>Started, and the server time has reached the end.</summary>
    protected bool IsStartedAndEnded() => Event is { StartTimeInMs: not 0 } e && ServerTime.GetTimestampInMs() >= e.EndTimeInMs;
}
