using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The screen of the bought premium pass (49).</summary>
public interface IBattlePassPremiumRewardScreenMenu : IMenu
{
    /// <summary>Shows the extra tier when asked, else the premium one.</summary>
    void Set(bool isExtraPremium);
}
