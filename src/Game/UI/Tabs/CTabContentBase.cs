using Selk.Platform.Objects;

namespace UI.Tabs;

/// <summary>The base of a tab's panel.</summary>
public class CTabContentBase : Behaviour
{
    /// <summary>Shows the panel.</summary>
    public virtual void Show() => GameObject.SetActive(true);

    /// <summary>Hides the panel.</summary>
    public virtual void Hide() => GameObject.SetActive(false);
}
