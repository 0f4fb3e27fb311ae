using ZelkorEngine;

namespace UI.Menus.Routing;

/// <summary>The pop-up of a group of offers (62 and 65); it opens itself.</summary>
public interface IOfferGroupPopUpMenu : IMenu
{
    /// <summary>Shows the offers of this group and opens.</summary>
    void Set(string groupId);
}
