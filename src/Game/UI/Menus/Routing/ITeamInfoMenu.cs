using Application.User;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The team-info menu (54).</summary>
public interface ITeamInfoMenu : IMenu
{
    /// <summary>Shows this team, scrolled to the top when asked.</summary>
    void Set(CTeam team, bool scrollToTop);
}
