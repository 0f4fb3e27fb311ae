namespace ZelkorEngine;

/// <summary>Replaces the switching of a pooled object's active flag, for objects that show and hide themselves another way.</summary>
public interface IOverridePooledObjectActivator
{
    /// <summary>Shows (true) or hides (false) the object.</summary>
    void SetActive(bool state);
}
