using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>A chain-deal menu (38 and 40).</summary>
public interface IChainDealMenu : IMenu
{
    /// <summary>Shows the deals of this offer group.</summary>
    void SetOfferGroupId(string offerGroupId);
}
