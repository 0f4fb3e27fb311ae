using Application.Tutorial;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The three-part tutorial screen (44).</summary>
public interface ITutorialScreenMenu : IMenu
{
    /// <summary>The page the screen shows.</summary>
    ETutorialScreenContent CurrentContent { get; set; }
}
