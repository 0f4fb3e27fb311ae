/*
 * Calls component methods by name when a clip event fires. Deliver collects the target's
 * components, asks Find for the receivers of each component's type, and invokes them through Call.
 * Find caches its reflection result per type and function name under a lock, so the search and its
 * warning happen on the first request. Argument serves two purposes: it picks the value to pass,
 * and Fits uses it to test whether a signature is acceptable.
 */
using System.Reflection;
using Selk.Platform.Logging;
using Selk.Platform.Objects;

namespace Selk.Platform.Motion.Animation;

/// <summary>
/// Delivers clip events to the marked receiver methods of an object's components. A name that matches only
/// unmarked methods reaches nothing and is reported once per type and name.
/// </summary>
internal static class AnimationEvents
{
    private static readonly object Gate = new();
    private static readonly Dictionary<(Type Type, string Function), MethodInfo[]> Receivers = [];
    private static readonly HashSet<(Type, string)> Reported = [];

    /// <summary>Calls the marked receivers of <paramref name="clipEvent"/> on the components of <paramref name="target"/>; false when there were none.</summary>
    public static bool Deliver(GameObject target, ClipEvent clipEvent, List<Component> scratch, PlatformLog log)
    {
        scratch.Clear();
        target.GetComponents(scratch);
        var delivered = false;
        for (var i = 0; i < scratch.Count; i++)
        {
            var component = scratch[i];
            // Tested at each turn because a receiver called earlier in this loop may have
            // destroyed a later component.
            if (component.IsDestroyed)
            {
                continue;
            }

            var methods = Find(component.GetType(), clipEvent.Function, log);
            for (var m = 0; m < methods.Length; m++)
            {
                // Set before the call, so a receiver that throws still counts as delivered.
                delivered = true;
                Call(component, methods[m], clipEvent, log);
            }
        }

        return delivered;
    }

    private static MethodInfo[] Find(Type type, string function, PlatformLog log)
    {
        lock (Gate)
        {
            if (Receivers.TryGetValue((type, function), out var found))
            {
                return found;
            }

            var marked = new List<MethodInfo>();
            var unmarked = false;
            // Walks from the most derived type to its bases with DeclaredOnly, because reflection
            // on the derived type alone would leave out private methods of base classes.
            for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            {
                foreach (var method in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (method.Name != function)
                    {
                        continue;
                    }

                    // A marked method whose parameters do not fit is treated like an unmarked one.
                    // An override of a marked method counts as marked, since the attribute is
                    // inherited.
                    if (method.GetCustomAttribute<AnimationEventReceiverAttribute>() is null || !Fits(method))
                    {
                        unmarked = true;
                        continue;
                    }

                    // An override and the method it overrides share a base definition. Invoking
                    // either runs the override, so keeping both would call it twice. Overloads
                    // have different definitions and are all kept: marked Hit() and Hit(int) both
                    // run.
                    if (!marked.Exists(m => m.GetBaseDefinition() == method.GetBaseDefinition()))
                    {
                        marked.Add(method);
                    }
                }
            }

            if (unmarked && marked.Count == 0 && Reported.Add((type, function)))
            {
                log.Warning($"{type.Name}.{function} is not marked as an animation-event receiver; clip events do not call it");
            }

            found = [.. marked];
            // An empty result is cached too, so a name without receivers costs one search per
            // type.
            Receivers[(type, function)] = found;
            return found;
        }
    }

    private static bool Fits(MethodInfo method)
    {
        var parameters = method.GetParameters();
        // Probes with a null event. A null answer is fine for string and ClipEvent parameters;
        // only the marker object means the type is unsupported. Types must match exactly, so a
        // double parameter does not fit.
        return parameters.Length == 0 || (parameters.Length == 1 && Argument(parameters[0].ParameterType, null) is not InvalidArgument);
    }

    private static void Call(Component component, MethodInfo method, ClipEvent clipEvent, PlatformLog log)
    {
        try
        {
            var parameters = method.GetParameters();
            method.Invoke(component, parameters.Length == 0 ? null : [Argument(parameters[0].ParameterType, clipEvent)]);
        }
        catch (TargetInvocationException e)
        {
            // Invoke wraps what the receiver throws, so the inner exception is the one worth
            // logging. Catching it here lets the remaining receivers run.
            log.Exception(e.InnerException ?? e, $"clip event '{clipEvent.Function}' of {component.GetType().Name} failed");
        }
    }

    private static object? Argument(Type type, ClipEvent? clipEvent)
    {
        if (type == typeof(string))
        {
            return clipEvent?.StringParameter;
        }

        if (type == typeof(float))
        {
            return clipEvent?.FloatParameter ?? 0f;
        }

        if (type == typeof(int))
        {
            return clipEvent?.IntParameter ?? 0;
        }

        if (type == typeof(ClipEvent))
        {
            return clipEvent;
        }

        return InvalidArgument.Instance;
    }
}
