using ServerData;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The team-logo chooser (57).</summary>
public interface IChooseTeamLogoMenu : IMenu
{
    /// <summary>Marks this logo as chosen.</summary>
    void SetSelected(ETeamLogo logo);
}
