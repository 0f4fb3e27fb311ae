using Application.User;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The welcome-back screen (58).</summary>
public interface IWelcomeBackMenu : IMenu
{
    /// <summary>Shows this offer with these rewards.</summary>
    void SetRewards(IOffer offer, IValueEntity[] rewards);
}
