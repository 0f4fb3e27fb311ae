using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A named event without a payload.</summary>
public sealed class CEvent : CBaseEvent<CEventAction>
{
    /// <summary>Creates the event.</summary>
    public CEvent(string eventName, int initialActionsPoolSize = 4)
        : base(eventName, initialActionsPoolSize)
    {
    }

    /// <summary>Creates an event cleared when <paramref name="source"/> is destroyed.</summary>
    public CEvent(string eventName, GameObject source, int initialActionsPoolSize = 4)
        : base(eventName, source, initialActionsPoolSize)
    {
    }

    /// <summary>Creates an event cleared when the game resets.</summary>
    public CEvent(string eventName, IEventBus eventBus, int initialActionsPoolSize = 4)
        : base(eventName, eventBus, initialActionsPoolSize)
    {
    }

    /// <summary>Calls every listener.</summary>
    public void Invoke() => ExecuteOnAllListeners(static (wrapper, _) => wrapper.Action(), 0);

    /// <summary>Adds a listener.</summary>
    public void Subscribe(Action action) => Subscribe(new CEventAction(action));

    /// <summary>Removes the last-added subscription of <paramref name="action"/>.</summary>
    public void Unsubscribe(Action action) => Unsubscribe((object)action);
}
