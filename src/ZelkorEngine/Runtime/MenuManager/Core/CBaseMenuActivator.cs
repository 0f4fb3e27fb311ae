using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Switches a menu's presentation on and off.</summary>
public abstract class CBaseMenuActivator : Behaviour
{
    /// <summary>Shows (true) or hides (false) the menu.</summary>
    public abstract void SetActive(bool state);
}
