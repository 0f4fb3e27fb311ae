using Selk.Platform.Objects;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// A named multicast event: listeners are called in subscription order over a snapshot taken when the
/// invoke starts; a listener that throws is logged and the rest are still called. It can be tied to a scene
/// object's lifetime or to the game's reset.
/// </summary>
public abstract class CBaseEvent<T>
    where T : class, IEventAction
{
    private readonly List<T> _actions;

    /// <summary>Creates an event sized for <paramref name="initialActionsPoolSize"/> listeners.</summary>
    protected CBaseEvent(string eventName, int initialActionsPoolSize)
    {
        EventName = eventName;
        _actions = new List<T>(initialActionsPoolSize);
    }

    /// <summary>Creates an event cleared when <paramref name="source"/> is destroyed.</summary>
    protected CBaseEvent(string eventName, GameObject source, int initialActionsPoolSize)
        : this(eventName, initialActionsPoolSize) => BindToOnDestroy(source);

    /// <summary>Creates an event cleared when the game resets.</summary>
    protected CBaseEvent(string eventName, IEventBus eventBus, int initialActionsPoolSize)
        : this(eventName, initialActionsPoolSize)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        eventBus.Subscribe<CResetGameSignal>(OnResetGameSignal);
    }

    /// <summary>The event's name, for diagnostics.</summary>
    public string EventName { get; }

    /// <summary>The number of listeners.</summary>
    public int ListenerCount => _actions.Count;

    /// <summary>Appends a listener wrapper.</summary>
    public void Subscribe(T wrapper)
    {
        ArgumentNullException.ThrowIfNull(wrapper);
        _actions.Add(wrapper);
    }

    /// <summary>Removes the last-added listener holding <paramref name="action"/>; nothing happens when none does.</summary>
    public void Unsubscribe(object action)
    {
        for (var i = _actions.Count - 1; i >= 0; i--)
        {
            if (Equals(_actions[i].InnerAction, action))
            {
                _actions.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Removes every listener.</summary>
    public void Clear() => _actions.Clear();

    /// <summary>Clears the event when <paramref name="source"/> is destroyed (nothing when it is already gone).</summary>
    public void BindToOnDestroy(GameObject source)
    {
        if (!EngineObject.IsAlive(source))
        {
            return;
        }

        var callback = source.GetComponent<COnDestroyCallback>() ?? source.AddComponent<COnDestroyCallback>();
        callback.AddActionOnDestroy(Clear);
    }

    /// <summary>Calls <paramref name="call"/> on every listener present when the call starts.</summary>
    public void ExecuteOnAllListeners(Action<T> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        ExecuteOnAllListeners(static (wrapper, c) => c(wrapper), call);
    }

    /// <summary>As <see cref="ExecuteOnAllListeners(Action{T})"/>, passing <paramref name="state"/> so that no closure is needed.</summary>
    protected void ExecuteOnAllListeners<TState>(Action<T, TState> call, TState state)
    {
        var snapshot = CListPool<T>.Get();
        snapshot.AddRange(_actions);
        try
        {
            for (var i = 0; i < snapshot.Count; i++)
            {
                try
                {
                    call(snapshot[i], state);
                }
                catch (Exception e)
                {
                    CEngineLog.Logger.LogReadable(e);
                }
            }
        }
        finally
        {
            CListPool<T>.Return(snapshot);
        }
    }

    private void OnResetGameSignal(CResetGameSignal signal) => Clear();
}
