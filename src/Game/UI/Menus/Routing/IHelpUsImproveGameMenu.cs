using Application.Messages;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The feedback menu (59).</summary>
public interface IHelpUsImproveGameMenu : IMenu
{
    /// <summary>Shows this server message.</summary>
    void Set(CMessage message);
}
