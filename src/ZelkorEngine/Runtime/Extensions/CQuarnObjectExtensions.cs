using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Helpers on scene objects and components: flag changes only when they differ, get-or-add, and a lookup without allocation.</summary>
public static class CQuarnObjectExtensions
{
    /// <summary>The scratch list of the component form of <see cref="GetComponentNoAlloc{T}(Component)"/>; main thread only.</summary>
    public static readonly List<Component> TempComponents = [];

    /// <summary>Sets the object's own active flag, only when it differs from <paramref name="pState"/>.</summary>
    public static void SetActiveObject(this GameObject gameObject, bool pState)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        if (gameObject.ActiveSelf != pState)
        {
            gameObject.SetActive(pState);
        }
    }

    /// <summary>Sets the component's enabled flag, only when it differs from <paramref name="pState"/>.</summary>
    public static void SetActiveBehaviour(this Behaviour behaviour, bool pState)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        if (behaviour.Enabled != pState)
        {
            behaviour.Enabled = pState;
        }
    }

    /// <summary>The first <typeparamref name="T"/> on the object, added when there is none.</summary>
    public static T GetOrCreateComponent<T>(this GameObject gameObject)
        where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        return gameObject.GetComponent<T>() ?? gameObject.AddComponent<T>();
    }

    /// <summary>The first <typeparamref name="T"/> on the component's object, added when there is none.</summary>
    public static T GetOrCreateComponent<T>(this Component component)
        where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(component);
        return component.GameObject.GetOrCreateComponent<T>();
    }

    /// <summary>
    /// The first <typeparamref name="T"/> on the component's object, or null, found through the shared
    /// <see cref="TempComponents"/>, which is left empty. Main thread only, not re-entrant.
    /// </summary>
    public static T? GetComponentNoAlloc<T>(this Component component)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(component);
        var found = component.GameObject.GetComponentNoAlloc<T>(TempComponents);
        TempComponents.Clear();
        return found;
    }

    /// <summary>The first <typeparamref name="T"/> on the object, or null; <paramref name="tempComponents"/> is left holding every one found.</summary>
    public static T? GetComponentNoAlloc<T>(this GameObject gameObject, List<Component> tempComponents)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        ArgumentNullException.ThrowIfNull(tempComponents);
        tempComponents.Clear();
        for (var i = 0; i < gameObject.ComponentCount; i++)
        {
            var component = gameObject.GetComponentAt(i);
            if (component is T)
            {
                tempComponents.Add(component);
            }
        }

        return tempComponents.Count == 0 ? null : tempComponents[0] as T;
    }
}
