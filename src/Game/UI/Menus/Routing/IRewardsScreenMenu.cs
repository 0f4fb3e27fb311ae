using Application.Signals;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The reward screen (42).</summary>
public interface IRewardsScreenMenu : IMenu
{
    /// <summary>Shows these rewards under the default title.</summary>
    void SetRewards(IValueEntity[] rewards);

    /// <summary>Shows the rewards of the request under its title and icon.</summary>
    void SetRewards(CShowRewardsScreenSignal signal);
}
