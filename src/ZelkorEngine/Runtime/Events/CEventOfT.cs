using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A named event with a payload of type <typeparamref name="T"/>.</summary>
public sealed class CEvent<T> : CBaseEvent<CGenericEventAction<T>>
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

    /// <summary>Calls every listener with <paramref name="argument"/>.</summary>
    public void Invoke(T argument) => ExecuteOnAllListeners(static (wrapper, arg) => wrapper.Action(arg), argument);

    /// <summary>Adds a listener.</summary>
    public void Subscribe(Action<T> action) => Subscribe(new CGenericEventAction<T>(action));

    /// <summary>Removes the last-added subscription of <paramref name="action"/>.</summary>
    public void Unsubscribe(Action<T> action) => Unsubscribe((object)action);
}
