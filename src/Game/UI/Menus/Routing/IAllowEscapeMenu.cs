using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>A menu whose escape the opener turns on or off.</summary>
public interface IAllowEscapeMenu : IMenu
{
    /// <summary>Lets the back key close the menu, or not.</summary>
    void AllowEscape(bool isAllowed);
}
