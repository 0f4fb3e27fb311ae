using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>A component on a pooled object's root that is told once, when the pool creates the object.</summary>
public interface IOnPoolInit
{
    /// <summary>Hands over the action that gives a scene object back to the pool that created this one, for parts that release themselves.</summary>
    void OnPoolInit(Action<GameObject> returnToPoolAction);
}
