using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The before-start menu of a puzzle level (6 and 71).</summary>
public interface IBeforeStartMenu : IMenu
{
    /// <summary>Shows the level's time limit in whole seconds.</summary>
    void Set(long seconds);
}
