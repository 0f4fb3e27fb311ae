using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Sends an event to the handlers on an object, or to the nearest object up the tree that has one.</summary>
public static class ExecuteEvents
{
    /// <summary>Calls <paramref name="call"/> on every enabled <typeparamref name="T"/> on <paramref name="target"/>; true when there was one.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData data, Action<T, BaseEventData> call)
        where T : class, IEventSystemHandler
    {
        ArgumentNullException.ThrowIfNull(call);
        if (target is null || !target.ActiveInHierarchy)
        {
            return false;
        }

        var handled = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && CanHandle(components[i]))
            {
                handled = true;
                try
                {
                    call(handler, data);
                }
                catch (Exception e)
                {
                    target.World.Log.Exception(e, $"{typeof(T).Name} of {components[i].GetType().Name} on '{target.Name}' failed");
                }
            }
        }

        return handled;
    }

    /// <summary>Sends to the nearest object at or above <paramref name="root"/> that handles <typeparamref name="T"/>; returns it, or null.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, BaseEventData data, Action<T, BaseEventData> call)
        where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(root);
        if (target is not null)
        {
            Execute(target, data, call);
        }

        return target;
    }

    /// <summary>The nearest object at or above <paramref name="root"/> with an enabled <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root)
        where T : class, IEventSystemHandler
    {
        for (var t = root?.Transform; t is not null; t = t.Parent)
        {
            if (CanHandleEvent<T>(t.GameObject))
            {
                return t.GameObject;
            }
        }

        return null;
    }

    /// <summary>True when <paramref name="target"/> has an enabled <typeparamref name="T"/>.</summary>
    public static bool CanHandleEvent<T>(GameObject target)
        where T : class, IEventSystemHandler
    {
        if (!target.ActiveInHierarchy)
        {
            return false;
        }

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T && CanHandle(components[i]))
            {
                return true;
            }
        }

        return false;
    }

    private static bool CanHandle(Component component) => component is not Behaviour behaviour || behaviour.IsActiveAndEnabled;
}
