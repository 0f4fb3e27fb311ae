using Application.User;

namespace Infrastructure.LiveEvents;

/// <summary>What a live-event handler answers about its event; <typeparamref name="T"/> is the event's content class.</summary>
public interface ILiveEventHandler<out T>
    where T : class, ILiveEventContent
{
    /// <summary>The player's event content, none when the event or its content is missing.</summary>
    T? ContentData();

    /// <summary>The event has reached its end and waits to be claimed or closed.</summary>
    bool IsFinishedState();

    /// <summary>The event runs and can be played.</summary>
    bool IsInProgressState();
}
