using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The level-info menu after a failed level (7).</summary>
public interface ILevelInfoFailMenu : IMenu
{
    /// <summary>The action that runs when the menu closes.</summary>
    void SetOnClose(Action onClose);
}
