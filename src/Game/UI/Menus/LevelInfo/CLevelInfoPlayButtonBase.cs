using Selk.Platform.Objects;

namespace UI.Menus.LevelInfo;

/// <summary>The play button of the level-info menu with its difficulty marker; the level-info feature fills it.</summary>
public class CLevelInfoPlayButtonBase : Behaviour
{
    /// <summary>Shows the button with the marker of the level's difficulty.</summary>
    public virtual void Set()
    {
    }
}
