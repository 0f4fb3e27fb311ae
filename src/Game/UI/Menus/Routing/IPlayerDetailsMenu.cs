using ServerData;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The details of another player (60).</summary>
public interface IPlayerDetailsMenu : IMenu
{
    /// <summary>Shows this player with this activity.</summary>
    void Set(string userPublicId, ETeamMemberActivity activity);
}
